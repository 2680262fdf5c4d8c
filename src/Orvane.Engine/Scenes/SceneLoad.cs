namespace Orvane.Engine.Scenes;

/// <summary>A scene on its way in. It takes over at the start of the first frame in which it is allowed to.</summary>
[NotCopied]
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive) => (Name, Additive) = (name, additive);

    public string Name { get; }

    /// <summary>Holds at 0.9 until <see cref="AllowActivation"/> lets the scene in.</summary>
    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1f;

    internal bool Additive { get; }
}
