namespace Orvane.Game.Combat.Legacy;

/// <summary>Holds an assembly record in a scene.</summary>
public sealed class ObjectAssemblyObject : Component
{
    public ObjectAssemblyInfo Info = new();

    public void AddObject() => Assets.Load<SceneObject>("ObjectASM").Copy(Transform);
}
