namespace Orvane.Engine.Rendering;

/// <summary>
/// Sprites that are square pictures of models on a transparent ground, taken when first shown.
/// Like other resources they are registered once, and outlive a reset of the world.
/// </summary>
public static class Portraits
{
    private static readonly Dictionary<string, Portrait> ByName = [];

    public static IReadOnlyCollection<string> Names => ByName.Keys;

    public static void Register(string spriteName, Portrait portrait) => ByName[spriteName] = portrait;

    public static void Register(string spriteName, Func<SceneObject> template) => Register(spriteName, new Portrait(template));

    public static bool Has(string spriteName) => ByName.ContainsKey(spriteName);

    public static Portrait? Find(string spriteName) => ByName.GetValueOrDefault(spriteName);
}
