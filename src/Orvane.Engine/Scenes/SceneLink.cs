namespace Orvane.Engine.Scenes;

/// <summary>
/// A static hold on one object of the scenes, such as a battle's own manager. It lets go when its object leaves with its
/// scene, so that the menu does not keep the last battle in memory through it.
/// </summary>
public sealed class SceneLink<T>
    where T : class
{
    private T? held;

    public SceneLink() => SceneLinks.Add(this);

    /// <summary>The object, or null once it has been destroyed.</summary>
    public T? Value { get => held.OrNull(); set => held = value; }

    internal void LetGoIfDestroyed()
    {
        if (!held.Exists())
        {
            held = null;
        }
    }
}
