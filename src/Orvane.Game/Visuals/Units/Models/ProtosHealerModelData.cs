namespace Orvane.Game.Visuals.Units.Models;

/// <summary>The model of the ancients' healer, whose cast animation times its shields.</summary>
public sealed class ProtosHealerModelData : UnitModelData, IAnimationListener
{
    public ProtossShieldCreatorUnit pscu = null!;
    public ParticleSystem ps = null!;

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(ShowShieldEffect))
        {
            ShowShieldEffect();
        }
    }

    /// <summary>The animation's moment of the cast.</summary>
    public void ShowShieldEffect()
    {
        pscu.SetShieldToUnits();
        ps.Play();
    }

    protected override void OnCreate() => pscu.ReadyToCast += WhenReadyToCast;

    protected override void OnDestroy() => pscu.ReadyToCast -= WhenReadyToCast;

    private void WhenReadyToCast()
    {
        if (GetStat != Stunned)
        {
            animator?.SetTrigger("castspell");
        }
    }
}
