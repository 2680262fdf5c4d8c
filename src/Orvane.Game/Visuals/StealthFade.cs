namespace Orvane.Game.Visuals;

/// <summary>Drives the dissolve that towers and hiding units share.</summary>
public static class StealthFade
{
    public static Tween Run(Component owner, Material material, float from, float to, float seconds)
    {
        material.SetFloat(Material.Stealth, from);
        material.EnableKeyword(Material.Stealth);
        return Tween.Value(owner, from, to, seconds, value => material.SetFloat(Material.Stealth, value));
    }
}
