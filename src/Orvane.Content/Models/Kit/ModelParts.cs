namespace Orvane.Content.Models.Kit;

/// <summary>One instance of a <see cref="Model"/>, for wiring its parts to components.</summary>
public sealed class ModelParts(SceneObject root)
{
    public SceneObject Root => root;

    /// <summary>Every mesh of the instance, shown or not.</summary>
    public MeshRenderer[] Renderers => root.GetAllInChildren<MeshRenderer>(includeInactive: true);

    public Transform this[string name] =>
        root.Transform.Find(name) ?? throw new KeyNotFoundException($"Model '{root.Name}' has no part '{name}'.");
}
