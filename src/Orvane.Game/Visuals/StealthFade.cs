namespace Orvane.Game.Visuals;

/// <summary>Drives the dissolve that towers and hiding units share.</summary>
public static class StealthFade
{
    public const string Property = "_Stealth";

    public static Tween Run(Component owner, Material material, float from, float to, float seconds)
    {
        material.SetFloat(Property, from);
        material.EnableKeyword(Property);
        return Tween.Value(owner, from, to, seconds, value => material.SetFloat(Property, value));
    }
}
