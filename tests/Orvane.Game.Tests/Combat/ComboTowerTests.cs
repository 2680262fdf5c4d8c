/*
 * Checks the towers that arise when a set of modules is built together and consumed. Build takes
 * the recipe of a tower type, raises its modules to the wanted level and confirms that the
 * expected type came out. AssertFactors then compares the last gun with its base values, while the
 * other tests look at percent damage, the choice of the slowest gun, mines and heat. The first
 * test repeats its check after a level-up, because a bonus must not be applied twice.
 */
namespace Orvane.Game.Tests.Combat;

public sealed class ComboTowerTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    // The factors on the last gun's base values when every module of the recipe has the given level.
    [Theory]
    [InlineData(TowerType.CommandPoint, 3, 1, 1.3f, 1, 1.15f, true)]
    [InlineData(TowerType.TacticalPoint, 2, 1, 1.15f, 1, 1.075f, true)]
    [InlineData(TowerType.MultiRocket, 3, 1.15f, 1, 1, 1.15f, true)]
    [InlineData(TowerType.Seismic, 5, 1.3f, 1, 1, 1, true)]
    [InlineData(TowerType.Volcano, 2, 1, 1.15f, 1, 1, true)]
    [InlineData(TowerType.VolcanoV2, 1, 1, 1, 1, 1.075f, true)]
    [InlineData(TowerType.VolcanoV2, 3, 1.3f, 1, 1, 1.375f, true)]
    [InlineData(TowerType.Drones, 3, 1.15f, 1.15f, 1.15f, 1, true)]
    [InlineData(TowerType.OrbitalRocket, 5, 1.6f, 1, 1, 1.3f, true)]
    [InlineData(TowerType.StrategicPoint, 2, 1.225f, 1.225f, 1, 1, false)]
    [InlineData(TowerType.StrategicPoint, 5, 1.6f, 1.6f, 1, 1, false)]
    [InlineData(TowerType.OrbitalLaser, 3, 1.3f, 1.3f, 1, 1, false)]
    [InlineData(TowerType.OrbitalBlaster, 4, 1.9f, 1, 1, 1, false)]
    [InlineData(TowerType.Saboteur, 3, 1, 1, 1, 1.15f, false)]
    public void Consumed_modules_give_their_bonus_and_it_never_piles_up(
        TowerType type, int level, float damage, float speed, float range, float area, bool outlastsLevelUp)
    {
        var tower = Build(type, level);
        // The vector holds the factors for damage, speed, range and area, in this order.
        AssertFactors(tower, new Vector4(damage, speed, range, area));

        // A tower at its top level cannot be levelled up, so its second check is left out.
        if (!tower.IsMaxLevel)
        {
            battle.LevelUp(tower);
            // A bonus that lasts keeps its size, so 1.15 stays 1.15 and does not become 1.15 ×
            // 1.15. For the other types the factors fall back to 1.
            AssertFactors(tower, outlastsLevelUp ? new Vector4(damage, speed, range, area) : Vector4.One);
        }
    }

    [Theory]
    [InlineData(TowerType.CommandPoint, false, true)]
    [InlineData(TowerType.TacticalPoint, false, true)]
    [InlineData(TowerType.VolcanoV2, true, true)]
    [InlineData(TowerType.MultiRocket, true)]
    [InlineData(TowerType.Seismic, true)]
    [InlineData(TowerType.RocketDrones, true)]
    [InlineData(TowerType.OrbitalRocket, true)]
    public void A_consumed_percent_module_strikes_once_through_the_right_guns(TowerType type, params bool[] strikes)
    {
        var tower = Build(type, 1);
        // Single also demands that the tower has consumed exactly one percent module.
        var percent = tower.Consumed<PercentDamage>().Single().BasePercent;

        Assert.All(tower.myAttackers.Cast<ModuleAttacker>(), (gun, i) =>
        {
            // Each gun gets a fresh unit, so the health lost comes from that gun alone; strikes
            // needs one entry for each gun, in gun order.
            var unit = battle.Spawn(TestBattle.Dummy(1000), 70);
            gun.RawAttack(0, unit.myTarget, 1);
            // The attack itself does 0 damage, so the loss is the module's share of 1000 health.
            // The second attack on the same unit must add nothing.
            gun.RawAttack(0, unit.myTarget, 1);
            Assert.Equal(strikes[i] ? 1000 * percent : 0, 1000 - unit.HP, 0.01f);
        });
    }

    // Guns slower than the ceiling do not count: with none below it the first gun is the slowest.
    [Theory]
    [InlineData(80, 60, 1)]
    [InlineData(60, 60, 0)]
    [InlineData(2999, 3000, 0)]
    [InlineData(3000, 2999, 1)]
    [InlineData(3000, 3000, 0)]
    [InlineData(5000, 4000, 0)]
    public void The_slowest_gun_is_the_first_lowest_below_3000(float first, float second, int slowest)
    {
        var tower = Build(TowerType.CommandPoint, 1);
        Assert.Equal(2, tower.myAttackers.Length);
        float[] speeds = [first, second];
        for (var i = 0; i < speeds.Length; i++)
        {
            var gun = (Attacker)tower.myAttackers[i];
            // The raised ceiling lets the gun take speeds as high as 5000 unclamped, which the
            // check after the assignment confirms.
            gun.MaxAttackSpeed = 10_000;
            gun.AttackSpeed = speeds[i];
            Assert.Equal(speeds[i], gun.AttackSpeed);
        }

        // A tie goes to the first gun, as with 60 and 60. With 5000 and 4000 the first is returned
        // although the second is slower.
        Assert.Same(tower.myAttackers[slowest], tower.SlowestGun());
    }

    [Theory]
    [InlineData(3, 10, 1.95f)]
    [InlineData(5, 15, 2.25f)]
    public void A_saboteur_lays_more_and_stronger_mines_and_pays_stability_for_each(int level, int mines, float stun)
    {
        var tower = (SabateurBase)battle.Build(30, $"DamageHeatUpUnstable_{level}", $"AOEStunOnKill_{level}", $"Overkill_{level}");
        Assert.Equal(mines, tower.Require<SabateurAI>().MaxActiveMines);
        Assert.Equal(stun, tower.StunDuration, 1e-4f);

        var (before, laid) = (0f, 0);
        // The handler reads the stability before the mines are paid for, and the final check reads
        // it afterwards.
        tower.MineSpawnEvent += (spots, _) => (before, laid) = (tower.Stability, spots.Count);
        battle.RunUntil(() => laid > 0);

        // Each mine costs 100 / 30, about 3.33 stability, so ten laid together cost about 33.3.
        Assert.Equal(laid * 100 / 30f, before - tower.Stability, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blaster_buys_damage_when_it_can_and_its_heat_wears_off_across_a_level_up(bool canPay)
    {
        var tower = (BlasterBase)Build(TowerType.Blaster, 1);
        var gun = tower.myAttackers[0];
        EnergyGenerator.Link!.SetStartEnergy(canPay ? 1000 : 0);
        var unit = battle.Spawn(TestBattle.Dummy(10_000), 30);
        // Waits for the first hit only, so that damage and energy can be compared with those of a
        // single shot.
        battle.RunUntil(() => unit.HP < unit.MaxHP);
        // With energy to spend, the shot does the base damage times 1 + dpsPercentage and costs
        // one ShotCost; with none it does the base damage and the energy stays at 0.
        Assert.Equal(gun.BaseDamage * (canPay ? 1 + tower.dpsPercentage : 1), unit.MaxHP - unit.HP, 0.01f);
        Assert.Equal(canPay ? 1000 - tower.ShotCost : 0, battle.Energy, 0.01f);

        battle.RunUntil(() => tower.BuffCount == 2);
        var heat = gun.Damage - gun.BaseDamage;
        // With its target dead the gun has nothing to fire at, so the heat cannot grow while the
        // level-up is checked.
        unit.KillImmediately();
        battle.LevelUp(tower);
        Assert.True(heat > 0);
        // Heat is kept as an amount and not as a share: the base damage may change with the level,
        // but the difference stays the same.
        Assert.Equal(heat, gun.Damage - gun.BaseDamage, 0.01f);

        battle.RunUntil(() => tower.BuffCount == 0);
        Assert.Equal(gun.BaseDamage, gun.Damage, 0.01f);
    }

    private static void AssertFactors(TowerBase tower, Vector4 factors)
    {
        var gun = tower.myAttackers[^1];
        // The base area is worked out from the prototype with no modules, at the tower's own level
        // and on the basis that the combination uses. The other three factors have a base value on
        // the gun to divide by.
        var basis = ComboResolver.Link.Combos.First(combo => combo.MyTowerType == tower.MyTowerType).TowerBasis;
        var baseArea = tower.MyPrototype.GetLevelStats(tower.Level, Array.Empty<int>(), basis).AOE[^1];
        Assert.Equal(factors.X, gun.Damage / gun.BaseDamage, 1e-4f);
        Assert.Equal(factors.Y, gun.AttackSpeed / gun.BaseAttackSpeed, 1e-4f);
        Assert.Equal(factors.Z, gun.MaxRange / gun.BaseRange, 1e-4f);
        Assert.Equal(factors.W * baseArea, gun.AOERange, 1e-4f);
    }

    private TowerBase Build(TowerType type, int level)
    {
        // Recipe ids carry level 1, so at level 3 "Overkill_1" becomes "Overkill_3".
        var tower = battle.Build(30, [.. TestBattle.Recipe(type).Select(id => id.Replace("_1", $"_{level}"))]);
        Assert.Equal(type, tower.MyTowerType);
        return tower;
    }
}
