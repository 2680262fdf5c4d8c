/*
 * Checks that a plasma autoloader above level five still adds speed, with the other three modules
 * at level one.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Review;

public sealed class PlasmaAutoloaderTests
{
    /// <summary>
    /// Levels past the first add 0.075 each: level 7 gives 6 × 0.075 = 0.45.
    /// </summary>
    [Theory]
    [InlineData("AttackSpeedUp_5", 0.3f)]
    [InlineData("AttackSpeedUp_7", 0.45f)]
    [InlineData("AttackSpeedUp_9", 0.6f)]
    public void A_plasma_autoloader_raised_past_the_fifth_level_keeps_adding_speed(string autoloader, float speed)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Plasma, ["DamageUp_1", "Fear_1", "EnergyOnHit_1", autoloader]);

        var gun = tower.MyAttackers[0];
        Assert.Equal(TowerType.Plasma, tower.MyTowerType);
        Assert.Equal(1 + speed, gun.AttackSpeed / gun.BaseAttackSpeed, 3);
    }
}
