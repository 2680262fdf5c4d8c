namespace Orvane.Game.Modules.OnHitBuffs;

/// <summary>Sends a unit back the way it came.</summary>
public sealed class Fear : OnHitBuffModule
{
    protected override OnHitBuffEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDuration = Duration;
        foreach (var copy in Others(slots).OfType<Fear>())
        {
            actualDuration += copy.Duration * SelfStackPercent;
        }

        return (tower, target, modifier) =>
        {
            var duration = actualDuration * modifier;
            if (target.AddIfAbsent(tower, typeof(Fear), duration, BuffTag.Control) is { MyMovement: { } movement } buff)
            {
                FleeWhile(buff, movement, tower, target, duration);
            }
        };
    }

    /// <summary>Turns the unit back while the buff lasts, and lets it resist control for twice as long afterwards.</summary>
    internal static void FleeWhile(Buff buff, IMovement movement, TowerBase tower, ITarget target, float duration)
    {
        if (movement.MoveToExit)
        {
            movement.GoToCore();
        }
        else
        {
            movement.GoToSpawner();
        }

        EffectsVisualManager.Link?.AddFearVisual(target);
        buff.OnEnd += () =>
        {
            if (target.Exists() && target.HP > 0)
            {
                movement.ContinuePath();
            }

            EffectsVisualManager.Link?.RemoveFearVisual(target);

            // Twice the time: half of it only brings the unit back to where it was.
            target.ResistControl(tower, typeof(Fear), duration * 2);
        };
    }
}
