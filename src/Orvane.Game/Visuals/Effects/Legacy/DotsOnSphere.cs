namespace Orvane.Game.Visuals.Effects.Legacy;

/// <summary>A set of marker dots that scale as one.</summary>
public sealed class DotsOnSphere : Component
{
    public List<SceneObject> dots = [];

    public void SetScale(float delta) => Transform.LocalScale = new Vector3(delta);

    public List<Vector3> GetGlobalPositions() => dots.ConvertAll(dot => dot.Transform.Position);
}
