namespace Orvane.Game.Tools.Waves.Trailer;

/// <summary>Keeps its object only in a debug run: the developer tools on it give things away and must not reach players.</summary>
public class EditorObjectActivator : Component
{
    protected override void OnCreate()
    {
        if (!Host.IsDebug)
        {
            SceneObject.SetActive(false);
        }
    }
}
