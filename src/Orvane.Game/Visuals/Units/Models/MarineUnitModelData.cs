/*
 * Replaces the base death outright: plays one of three cries when DiesAudibly allows it, then sets
 * the animator to a randomly drawn death state.
 */
namespace Orvane.Game.Visuals.Units.Models;

/// <summary>A foot soldier, with three death cries and four death poses.</summary>
public sealed class MarineUnitModelData : UnitModelData
{
    private const int DeathPoses = 4;

    public override void DieStart(UnitBase? unit)
    {
        if (DiesAudibly(unit))
        {
            var (clip, volume) = Rng.Value switch
            {
                < 0.33f => ("m08_death_short_04", 0.07f),
                <= 0.66f => ("Male_Pain_28", 0.1f),
                _ => ("Male_Pain_64", 0.1f),
            };
            AudioManager.Play(clip, volume);
        }

        // The base is not called, so the animator keeps its speed.
        animator?.SetInteger(IdleState, Rng.Range(Dying, Dying + DeathPoses));
    }
}
