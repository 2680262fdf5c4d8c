/*
 * Ties the guns' controller to the model: dm hears of a death first, and of a revival once the
 * base has reset the animation.
 */
namespace Orvane.Game.Visuals.Units.Models;

/// <summary>The disabler's model, whose guns die and revive with it.</summary>
public sealed class TerranDisablerUnitModelData : UnitModelData
{
    private const int DeathPoses = 2;

    public DisablerBodyController dm = null!;

    public override void DieStart(UnitBase? unit)
    {
        dm.UnitDead();
        if (DiesAudibly(unit))
        {
            AudioManager.Play("FireExplosion6", 0.1f);
        }

        // Without base.DieStart, the animator keeps its speed rather than going to 1.
        animator?.SetInteger(IdleState, Rng.Range(Dying, Dying + DeathPoses));
    }

    public override void ReloadModel(float speedFactor)
    {
        base.ReloadModel(speedFactor);
        dm.UnitAlive();
    }
}
