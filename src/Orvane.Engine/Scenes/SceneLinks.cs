namespace Orvane.Engine.Scenes;

/// <summary>Every <see cref="SceneLink{T}"/>, which are told whenever objects leave with their scenes.</summary>
internal static class SceneLinks
{
    private static readonly List<Action> LettingGo = [];

    public static void Add<T>(SceneLink<T> link)
        where T : class
    {
        lock (LettingGo)
        {
            LettingGo.Add(link.LetGoIfDestroyed);
        }
    }

    public static void LetGoOfDestroyed()
    {
        lock (LettingGo)
        {
            LettingGo.ForEach(static letGo => letGo());
        }
    }
}
