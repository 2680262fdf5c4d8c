namespace Orvane.Game.Core.Flow;

/// <summary>Hands over from the boot scene to the main menu.</summary>
public sealed class LoadingMainMenuScene : Component
{
    public IEnumerator<Wait> StartMainScene()
    {
        yield return Wait.EndOfFrame;

        // A new player is already on the way into the first mission.
        if (DataHolder.Link?.mission is null)
        {
            Scene.LoadAsync(Mission.MainMenuScene);
        }
    }

    protected override void OnCreate() => StartRoutine(StartMainScene());
}
