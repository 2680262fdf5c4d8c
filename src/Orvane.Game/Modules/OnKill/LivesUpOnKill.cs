namespace Orvane.Game.Modules.OnKill;

/// <summary>Kills may give the core an extra soul.</summary>
public sealed class LivesUpOnKill : OnKillModule
{
    /// <summary>The mean number of souls for a kill.</summary>
    public float LivesPerKill;

    protected override OnKillEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualLivesPerKill = LivesPerKill;
        foreach (var copy in Others(slots).OfType<LivesUpOnKill>())
        {
            actualLivesPerKill += copy.LivesPerKill * SelfStackPercent;
        }

        return (_, killed, _) =>
        {
            // Units that are worth nothing come in endless numbers.
            if (killed.Unit() is { EnergyCollect: 0 })
            {
                return;
            }

            var certain = (int)actualLivesPerKill;
            GiveSouls(certain + (Rng.Value < actualLivesPerKill - certain ? 1 : 0));
        };
    }

    public static void GiveSouls(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Messenger.Announce(GameEvents.ADD_EXTRA_SOUL);
        }
    }
}
