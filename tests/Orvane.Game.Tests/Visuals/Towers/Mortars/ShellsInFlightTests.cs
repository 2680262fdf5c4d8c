namespace Orvane.Game.Tests.Visuals.Towers.Mortars;

/// <summary>Shells and rockets that are in the air when the battle pauses.</summary>
public sealed class ShellsInFlightTests
{
    [Theory]
    [InlineData(TowerType.Mortar)]
    [InlineData(TowerType.VacuumMortar)]
    [InlineData(TowerType.Rocket)]
    [InlineData(TowerType.MultiRocket)]
    public void A_shot_in_flight_waits_out_a_pause_and_lands_once(TowerType type)
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(type);
        // Out of range, so that the tower's own rules fire nothing more.
        var target = bench.Spawn(TowerBench.TowerX + 35).myTarget!;
        // A rocket's share of health comes with its hit, in the same moment.
        var landings = new HashSet<float>();
        target.TakeDamageEvent += (_, _) => landings.Add(Time.Now);

        ((Attacker)tower.MyAttackers[0]).Attack(target);
        battle.Run(0.9f);
        battle.SetSpeed(0);
        battle.Run(3);
        Assert.Empty(landings);

        // A salvo is six rockets, each its own area hit.
        battle.SetSpeed(3);
        battle.Run(2);
        Assert.Equal(type == TowerType.MultiRocket ? 6 : 1, landings.Count);
    }
}
