/*
 * Checks when a tower works and when it is off: overheating, disabling, batteries, level-ups, sale
 * and the end of the game. Tests build towers through TestBattle, force a state by setting
 * Stability to zero or calling DisableFor, and read the result through IsOn after running the
 * clock. A level-up can hand back another tower, so later steps use the returned one.
 */
namespace Orvane.Game.Tests.Combat;

public sealed class TowerTests : IDisposable
{
    private const string Unstable = "RangeUpUnstable_1";

    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void An_unstable_tower_overheats_under_constant_fire_and_comes_back()
    {
        var tower = battle.Build(30, Unstable);
        var stable = battle.Build(70, "RangeUp_1");
        var unit = battle.Spawn(TestBattle.Dummy(), 30);
        battle.Spawn(TestBattle.Dummy(), 70);

        var start = Time.Now;
        battle.RunUntil(() => tower.Destabilized, 90);
        Assert.InRange(Time.Now - start, 57, 64);
        // The stable tower has had a target of its own for just as long, so firing alone does not
        // shut a tower down.
        Assert.True(IsOn(stable));

        // Gives hits already under way a second to land before the health is noted.
        battle.Run(1);
        var health = unit.HP;
        battle.Run(13.8f);
        Assert.Equal((false, health), (IsOn(tower), unit.HP));
        // That makes 16.3 seconds since the overheating, past a shutdown of about 15, so the tower
        // is on and firing again.
        battle.Run(1.5f);
        Assert.True(IsOn(tower) && unit.HP < health);
    }

    /// <summary>
    /// Overheating lasts 15 seconds. A disabler of 5 ends within it and changes nothing, while one
    /// of 20 outlasts it; the times overlap and are not added.
    /// </summary>
    [Theory]
    [InlineData(5, 15)]
    [InlineData(20, 20)]
    public void A_tower_comes_on_only_when_its_last_shutdown_has_ended(float disabledFor, float offFor)
    {
        var tower = battle.Build(30, Unstable);
        tower.Stability = 0;
        tower.DisableFor(typeof(TerranDisabler), disabledFor);

        var start = Time.Now;
        battle.RunUntil(() => IsOn(tower));

        Assert.Equal(offFor, Time.Now - start, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_up_or_a_battery_lifts_every_shutdown_at_once(bool battery)
    {
        var tower = battle.Build(30, Unstable);
        tower.Stability = 0;
        tower.DisableFor(typeof(TerranDisabler), 20);

        if (battery)
        {
            TowerManager.AddConsumableBuff(tower);
        }
        else
        {
            tower.LevelUp(-1, 0);
        }

        // No battle time has run since the call, so both the overheating and the 20-second hold
        // must be lifted by the call itself.
        Assert.True(IsOn(tower));
        Assert.False(tower.IsShutDown);
    }

    [Fact]
    public void A_battery_adds_what_it_added_at_first_again_at_every_level_up_and_stops_the_overheating()
    {
        var tower = battle.Build(30, Unstable);
        var plain = battle.Build(70, Unstable);
        var gun = tower.myAttackers[0];
        // Read before the batteries and level-ups, because the base values rise later. Half the
        // first base is what both uses together must add at the levels checked below.
        var (damage, speed) = (0.5f * gun.BaseDamage, 0.5f * gun.BaseAttackSpeed);
        TowerManager.AddConsumableBuff(tower);
        TowerManager.AddConsumableBuff(tower);

        for (var level = 2; level <= 3; level++)
        {
            var baseDamage = gun.BaseDamage;
            (tower, plain) = (battle.LevelUp(tower), battle.LevelUp(plain));
            // The twin levels up without a battery, so its stats give the plain value of the level
            // and the difference is the battery's share alone.
            var twin = plain.myAttackers[0];

            // The level-up raises the base, but the battery keeps to the amounts it found when it was used.
            Assert.True(gun.BaseDamage > baseDamage, $"level {level}: base {gun.BaseDamage}");
            Assert.Equal(twin.Damage + damage, gun.Damage, 1e-3f);
            Assert.Equal(twin.AttackSpeed + speed, gun.AttackSpeed, 1e-4f);
        }

        battle.Spawn(TestBattle.Dummy(), 30);
        battle.Run(5);
        Assert.Equal(100, tower.Stability);
    }

    [Fact]
    public void A_sold_tower_stays_inert_while_it_fades_and_then_frees_its_spot()
    {
        var tower = battle.Build(30, "IncomeUnstable_5");
        var spot = tower.MyDropArea!;
        spot.Availiable = false;
        var before = battle.Energy;
        // Waits for a first payment, which proves that the tower earns before the sale is expected
        // to stop it.
        battle.RunUntil(() => battle.Energy > before);
        tower.Stability = 0;
        tower.DisableFor(typeof(TerranDisabler), 1);
        var unit = battle.Spawn(TestBattle.Dummy(), 30);

        battle.Sell(tower, fadeSeconds: 20);
        var (energy, unpaid) = (battle.Energy, tower.Energy);
        // Both shutdowns, of 1 and about 15 seconds, run out during these 19, so a tower that
        // merely waited for them would come on, shoot and earn again.
        battle.Run(19);
        Assert.Equal((false, energy, unpaid, unit.MaxHP, false), (IsOn(tower), battle.Energy, tower.Energy, unit.HP, spot.Availiable));

        battle.Run(1.1f);
        Assert.True(!tower.Exists() && spot.Availiable);
    }

    [Fact]
    public void A_tower_sold_before_it_has_spawned_never_comes_on()
    {
        var combo = battle.Build(30, TestBattle.Design("DamageUp_1")).LevelUp(0, 0);

        battle.Sell(combo, fadeSeconds: 4);
        battle.Run(1);
        // Ends the spawn by hand in the middle of the four-second fade, when it must no longer
        // switch the tower or its collider on.
        combo.SpawnEnd();

        Assert.False(combo.isSpawned || IsOn(combo) || combo.col!.Enabled);
    }

    [Fact]
    public void Towers_leave_the_bus_with_their_scene()
    {
        var tower = battle.Build(30);
        Messenger<int>.Broadcast(GameEvents.GameEnd, 0);
        Assert.False(IsOn(tower));
        battle.Build(34);

        battle.Restart();

        // A broadcast throws when nobody listens, so the exception proves that both towers, the
        // ended one and the one built afterwards, have unsubscribed.
        Assert.Throws<MessengerInternal.BroadcastException>(() => Messenger<int>.Broadcast(GameEvents.GameEnd, 0));
        Assert.Throws<MessengerInternal.BroadcastException>(
            () => Messenger<GameResultEnum, int>.Broadcast(GameEvents.GameResult, GameResultEnum.DRAW, 0));
    }

    [Fact]
    public void A_spot_adds_its_bonus_at_every_level()
    {
        var plain = battle.LevelUp(battle.Build(30));
        var quick = battle.LevelUp(battle.Build(34, TestBattle.Design(), CurrentDropAreaBonus.Speed));

        var gain = quick.myAttackers[0].AttackSpeed / plain.myAttackers[0].AttackSpeed;

        // Compared as a ratio after one level-up: the bonus must count once, not be lost and not
        // be multiplied in again for the new level.
        Assert.Equal(1 + GameDatabase.BonusData.AtkSpeedBonus, gain, 1e-4f);
        Assert.Equal(plain.myAttackers[0].Damage, quick.myAttackers[0].Damage);
    }

    // Design aids that no screen starts: a tower that comes in late, a task that waits, and the old saved form.
    [Fact]
    public void A_tower_can_be_brought_in_late_and_a_prototype_can_wait_before_a_task()
    {
        var tower = battle.Build(30);
        tower.SceneObject.SetActive(false);
        var design = TestBattle.Design();
        var ran = 0;

        // Both routines run on the design, since the tower's own object is inactive until the
        // first of them ends.
        design.StartRoutine(tower.DelayedActivation(2));
        design.StartRoutine(Prototype.ExecuteAfterTime(2, () => ran++));
        battle.Run(1.9f);
        Assert.Equal((false, 0), (tower.SceneObject.ActiveSelf, ran));
        battle.Run(0.2f);
        Assert.Equal((true, 1), (tower.SceneObject.ActiveSelf, ran));

        var old = new PrototypeDataOld("3", design.MyBasis!);
        Assert.Equal(("3", ElementType.None), (old.PrototypeId, old.MyElement!.EType));
        Assert.All(old.MyModes, slot => Assert.Equal("", slot));
        Assert.Null(new PrototypeDataOld().MyBasis);
    }

    /// <summary>
    /// Reads the AI and not IsShutDown, because a tower that is sold, unspawned or stopped by the
    /// game's end is off as well.
    /// </summary>
    private static bool IsOn(TowerBase tower) => tower.MyAI!.Enabled;
}
