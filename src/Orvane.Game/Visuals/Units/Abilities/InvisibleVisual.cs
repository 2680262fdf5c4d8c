/*
 * Fades a unit by running the stealth value of a copied material, so that each fade has its own
 * material instead of sharing StealthMaterial.
 */
namespace Orvane.Game.Visuals.Units.Abilities;

/// <summary>Fades a model out when its unit hides, and back in when it shows again.</summary>
public sealed class InvisibleVisual : Component
{
    public const float invisibleStealth = 0.52f;
    public const float visibleStealth = 0.494f;

    public Material StealthMaterial = null!;
    public float FadeTime;
    public float AppearTime;
    public UnitModelData unitData = null!;

    private Tween? invisibilityTweener;

    public void ActivateInvisible()
    {
        // Ends the fade still running, so that two do not compete for the skin.
        invisibilityTweener?.Kill();
        unitData.StopDamageFlash();
        var mat = StealthMaterial.Copy();
        invisibilityTweener = StealthFade.Run(this, mat, visibleStealth, invisibleStealth, FadeTime)
            .OnStart(() => unitData.SetSkin(mat));
    }

    public void CompleteInvisible()
    {
        var mat = StealthMaterial.Copy();
        unitData.SetSkin(mat);
        // The unit's current material is read when the fade ends, so a skin changed meanwhile is
        // the one put back.
        invisibilityTweener = StealthFade.Run(this, mat, mat.GetFloat(Material.Stealth), visibleStealth, AppearTime)
            .OnComplete(() => unitData.SetSkin(unitData.currentMaterial));
    }
}
