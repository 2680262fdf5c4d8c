
namespace Orvane.Game.Tests.Visuals.Towers.Basic;

public sealed class BlasterTests
{
    [Fact]
    public void A_second_attack_in_mid_turn_fires_the_first_bolt_at_once_so_both_land()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Blaster);
        Strikes.Hold(tower);

        // Far down the lane on either side, so that turning from one to the other takes most of a second.
        var left = bench.Spawn(TowerBench.TowerX - 10).myTarget!;
        var right = bench.Spawn(TowerBench.TowerX + 10).myTarget!;
        Strikes.Once(tower, right);
        bench.Battle.Run(1.5f);

        var first = Strikes.Once(tower, left);
        bench.Battle.Run(0.1f);
        var second = Strikes.Once(tower, right);
        bench.Battle.Run(2);

        // Each a full hit, bought up with energy while it lasts.
        Assert.All([Assert.Single(first), Assert.Single(second)], hit => Assert.True(hit is { Duration: 0, Share: >= 1, Instead: null }));
    }

    [Fact]
    public void Every_bolt_heats_the_blaster_up_and_energy_buys_it_harder_hits()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Blaster);
        var walker = bench.Spawn(TowerBench.TowerX - 2);
        var energy = bench.Battle.Energy;
        var gun = tower.MyAttackers[0];
        var cold = gun.Damage;
        bench.Battle.Run(3);

        Assert.True(gun.Damage > cold, $"the blaster stayed at {cold}");
        Assert.True(bench.Battle.Energy < energy);
        Assert.True(walker.HP < walker.MaxHP);
    }
}
