using Orvane.Game.Tools.Balance;

namespace Orvane.Game.Tools.Balancing;

/// <summary>
/// What a balancing run records about one enemy unit. Units carry it only during such a run. Once started, it tells
/// the balancer how the unit ended, when it dies or leaves, and then removes itself.
/// </summary>
public class UnitDataGatherer : Component
{
    /// <summary>The share of its route's length within which a unit that dies counts as having reached the core.</summary>
    public const float CoreDistance = 0.05f;

    public short WaveNum;

    /// <summary>The index of the route it walks.</summary>
    public short SpawnId;

    public bool ReachedCore;

    /// <summary>The unit is to blame for the souls it carries off.</summary>
    public bool SoulAtFault;

    /// <summary>The factor of the damage that the unit's hits add to the tower-damage table.</summary>
    public float Mul = 1;

    private ITarget? watched;

    /// <summary>The unit's record, in a debug build while a balancing run is under way.</summary>
    public static UnitDataGatherer? WhileBalancing(UnitBase unit) => Host.IsDebug ? unit.Get<UnitDataGatherer>() : null;

    /// <summary>Starts the record of a unit of a wave on a route, and watches for its end.</summary>
    public void Init(short waveNum, short spawnId)
    {
        WaveNum = waveNum;
        SpawnId = spawnId;
        ReachedCore = false;
        Mul = 1;
        if (watched is null && Get<ITarget>() is { } target)
        {
            watched = target;
            target.DieStartEvent += KilledOrPassed;
        }
    }

    public void SetMultiplier(float mul) => Mul *= mul;

    /// <summary>Reports once how the unit ended, to a balancer that runs, and removes the record.</summary>
    public void KilledOrPassed(ITarget t)
    {
        t.DieStartEvent -= KilledOrPassed;
        watched = null;
        if (AIBalancer.Link is { IsInitialized: true } balancer && Get<UnitBase>() is { } unit)
        {
            Report(balancer, unit);
        }

        Destroy();
    }

    protected override void OnDestroy()
    {
        watched?.DieStartEvent -= KilledOrPassed;
        watched = null;
    }

    private static bool Knows(AIBalancer balancer, short wave, short spawnId) =>
        balancer.waveData1?.GetValueOrDefault(wave)?.ContainsKey(spawnId) == true && balancer.HowMuchSoulsCanLosePerWave.ContainsKey(wave);

    private void Report(AIBalancer balancer, UnitBase unit)
    {
        var route = unit.myMovement?.Path;
        if (unit.ReachedTheExit)
        {
            var last = WaveNum >= (balancer.CurrentSpawner?.CurrentLevelData.Count ?? 0) - 1;
            if (!SoulAtFault)
            {
                Charge(balancer, WaveNum, SpawnId, last);
                return;
            }

            foreach (var soul in unit.soulsAi.ToList())
            {
                var carried = route?.GetDistance(soul.pickUpPos, unit.Position, true, true) ?? 0;
                if (carried > soul.DistanceCarried)
                {
                    Charge(balancer, WaveNum, SpawnId, last);
                }
                else
                {
                    Charge(balancer, soul.MainCulpritWave, soul.MainCulpritSpawnId, last: false);
                }
            }

            return;
        }

        if (!ReachedCore && route is { BasePath.Count: > 0 })
        {
            ReachedCore = route.GetCoreDistance(unit.Position) < CoreDistance * route.GetCoreDistance();
        }

        // A spawn that the balancer does not know would fail its bookkeeping; it is left out.
        if (ReachedCore && Knows(balancer, WaveNum, SpawnId))
        {
            balancer.ReachedCore(WaveNum, SpawnId);
        }
    }

    private static void Charge(AIBalancer balancer, short wave, short spawnId, bool last)
    {
        if (!Knows(balancer, wave, spawnId))
        {
            return;
        }

        if (last)
        {
            balancer.ReachedExit(wave, spawnId);
        }

        balancer.SoulLostDueTo(wave, spawnId);
    }
}
