/*
 * Checks the attack speed and damage that combo towers gain from the levels of their modules. Each
 * test builds a tower on its own TowerBench and compares every gun it reads with that gun's own
 * base value times one plus the expected bonus, then levels the tower up and compares again.
 * LevelUp returns the tower to go on with, so the variable is reassigned before the guns are read
 * anew.
 */
namespace Orvane.Game.Tests.Visuals.Towers.CommandPoints;

/// <summary>
/// What the ground towers' combos make of the modules they consumed, built the real way at three module levels, and what is
/// left of it after further level-ups.
/// </summary>
public sealed class GroundBonusTests
{
    /// <summary>
    /// The pair adds 0.15 for each level above the first, so level 3 gives 2 * 0.15 = 0.3.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.15f)]
    [InlineData(3, 0.3f)]
    public void A_command_post_fires_faster_for_its_heat_and_overdraw_at_every_level(int level, float bonus)
    {
        using var bench = new TowerBench();
        // The last two modules stay at level 1 in each case, so the bonus can change with the heat
        // and energy levels alone.
        var tower = bench.Build(TowerType.CommandPoint, $"DamageHeatUp_{level}", $"DamageFromEnergy_{level}", "PercentDamage_1", "AOEDamageOnKill_1");
        AssertSpeeds(tower, bonus);

        // Rebuilt on the fresh numbers of each level, so it never piles up.
        tower = bench.Battle.LevelUp(bench.Battle.LevelUp(tower));
        AssertSpeeds(tower, bonus);
    }

    /// <summary>
    /// The two equal modules count together, at 0.075 for each level beyond a total of two: level 2
    /// makes four, hence 0.15, and level 3 makes six, hence 0.3.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.15f)]
    [InlineData(3, 0.3f)]
    public void A_tactical_post_fires_faster_for_autoloaders_above_two_at_every_level(int level, float bonus)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.TacticalPoint, $"AttackSpeedUp_{level}", $"AttackSpeedUp_{level}", "PercentDamage_1", "AOEDamageOnKill_1");
        AssertSpeeds(tower, bonus);
        tower = bench.Battle.LevelUp(bench.Battle.LevelUp(tower));
        AssertSpeeds(tower, bonus);
    }

    /// <summary>
    /// Level 1 already pays here. The step from 1 to 2 is 0.15, which would reach 0.675 at level 5,
    /// but 0.6 is expected, so the bonus doesn't grow in a straight line to the top.
    /// </summary>
    [Theory]
    [InlineData(1, 0.075f)]
    [InlineData(2, 0.225f)]
    [InlineData(5, 0.6f)]
    public void A_strategic_post_gains_its_bonus_once_when_it_is_built(int level, float bonus)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.StrategicPoint, $"AttackSpeedUp_{level}", $"AttackSpeedUp_{level}", $"DamageHeatUp_{level}", $"DamageFromEnergy_{level}");
        AssertSpeeds(tower, bonus);
        Assert.All(tower.MyAttackers, gun => Assert.Equal(gun.BaseDamage * (1 + bonus), gun.Damage, 2));

        // One level-up is enough to lose the bonus: speed and damage are both back at the new
        // guns' base values.
        tower = bench.Battle.LevelUp(tower);
        AssertSpeeds(tower, 0);
        Assert.All(tower.MyAttackers, gun => Assert.Equal(gun.BaseDamage, gun.Damage, 2));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.075f)]
    [InlineData(3, 0.15f)]
    public void A_quake_driver_hits_harder_for_a_stronger_overdraw_at_every_level(int level, float bonus)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Seismic, "SlowOnHit_1", "Income_1", "PercentDamage_1", "Fear_1", $"DamageFromEnergy_{level}");
        var gun = tower.MyAttackers[0];
        Assert.Equal(gun.BaseDamage * (1 + bonus), gun.Damage, 2);
        tower = bench.Battle.LevelUp(bench.Battle.LevelUp(tower));
        // Read again from the returned tower, since the earlier reference belongs to the gun
        // before the level-ups.
        gun = tower.MyAttackers[0];
        Assert.Equal(gun.BaseDamage * (1 + bonus), gun.Damage, 2);
    }

    /// <summary>
    /// Multiplies each gun's own base speed, so a base that changes with the tower's level doesn't
    /// disturb the comparison.
    /// </summary>
    private static void AssertSpeeds(TowerBase tower, float bonus) =>
        Assert.All(tower.MyAttackers, gun => Assert.Equal(gun.BaseAttackSpeed * (1 + bonus), gun.AttackSpeed, 2));
}
