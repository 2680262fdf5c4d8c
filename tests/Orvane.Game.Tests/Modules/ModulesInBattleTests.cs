/*
 * Plays modules in simulated battles and measures what they do to units, guns and energy. Broad
 * tests run shipped cards through a skirmish and compare figures or wait for effects to wear off.
 * Narrower ones set up a battle by hand, often with modules of round numbers, and some call the
 * summed hit hooks directly. Levelling up may replace the tower, so later steps must use the tower
 * that the call returns.
 */
using Orvane.Game.Tests.Battle.Fixture;

namespace Orvane.Game.Tests.Modules;

public sealed class ModulesInBattleTests
{
    /// <summary>For each kind: the cards to play, and a figure that must come out higher than without the last of them.</summary>
    private static readonly Dictionary<string, (string Cards, Func<Skirmish, float> Figure)> Effects = new()
    {
        ["DamageUp"] = ("DamageUp_1", Damage),
        ["AttackSpeedUp"] = ("AttackSpeedUp_1", Damage),
        ["RangeUp"] = ("RangeUp_1", Reach),
        ["DamageAura"] = ("DamageAura_1", Damage),
        ["RangeAura"] = ("RangeAura_1", Reach),
        ["SpeedAura"] = ("SpeedAura_1", Damage),
        ["LevelUp"] = ("DamageUp_5 LevelUp_1", Damage),
        ["Mirror"] = ("DamageUp_1 Mirror_1", Damage),
        ["StableModule"] = ("FearUnstable_1 StableModule_1", fight => fight.Siege(5).Tower.IsStable ? 1 : 0),
        ["Income"] = ("Income_1", fight => fight.Siege(20).EnergyGained),
        ["EnergyOnKill"] = ("EnergyOnKill_1", KillEnergy),
        ["Overkill"] = ("Overkill_1", KillEnergy),
        ["EnergyOnHit"] = ("EnergyOnHit_1", KillEnergy),
        ["LivesUpOnKill"] = ("LivesUpOnKill_9", fight => fight.Slaughter(150).ExtraSouls),
        ["CostDecrease"] = ("CostDecrease_1", fight => -fight.Tower.SpendEnergy),
        ["Recycle"] = ("Recycle_1", Refund),
        ["PercentDamage"] = ("PercentDamage_1", Damage),
        ["DesolatorOnHit"] = ("DesolatorOnHit_1", fight => -fight.Siege(5).LowestArmor),
        ["DamageFromEnergy"] = ("DamageFromEnergy_1", Damage),
        ["CriticalStrike"] = ("CriticalStrike_9", Damage),
        ["Charge"] = ("Charge_1", Damage),
        ["ChainAttack"] = ("ChainAttack_1", fight => Skirmish.Wounds(fight.Siege(10).Bystander)),
        ["Fear"] = ("Fear_5", fight => fight.Siege(20).Bystander.Position.X - fight.Front.Position.X - 2),
        ["SlowOnHit"] = ("SlowOnHit_1", fight => fight.Siege(5).DeepestSlow),
        ["StunOnHit"] = ("StunOnHit_1", fight => MathF.Round(fight.Siege(5).DeepestSlow)),
        ["Burn"] = ("Burn_1", Damage),
        ["AOEBurn"] = ("AOEBurn_9", fight => Skirmish.Wounds(fight.Siege(40).Front)),
        ["RangeHeatUp"] = ("RangeHeatUp_1", Reach),
        ["DamageHeatUp"] = ("DamageHeatUp_1", Damage),
        ["AttackSpeedHeatUp"] = ("AttackSpeedHeatUp_1", fight => fight.Siege(10).PeakAttackSpeed),
        ["AOEDamageOnKill"] = ("AOEDamageOnKill_1", fight => Skirmish.Wounds(fight.Slaughter(10).Bystander)),
        ["AOESlowOnKill"] = ("AOESlowOnKill_1", fight => fight.Slaughter(10).DeepestSlow),
        ["AOEStunOnKill"] = ("AOEStunOnKill_1", fight => MathF.Round(fight.Slaughter(10).DeepestSlow)),
        ["DamageStackOnKill"] = ("DamageStackOnKill_1", fight => fight.Slaughter(20).Gun.Damage),
        ["RangeStackOnKill"] = ("RangeStackOnKill_1", fight => fight.Slaughter(20).PeakRange),
        ["SpeedStackOnKill"] = ("SpeedStackOnKill_1", fight => fight.Slaughter(20).PeakAttackSpeed),
    };

    /// <summary>
    /// The cases come from the game's own list of stable modules. A kind added there without an
    /// entry in the table above fails on the lookup, so both must grow together.
    /// </summary>
    public static TheoryData<string> PlayableKinds => [.. GameDatabase.Link.GetStableModules];

    [Theory]
    [MemberData(nameof(PlayableKinds))]
    public void Every_playable_kind_has_its_effect(string kind)
    {
        var cards = Effects[kind].Cards.Split(' ');

        // Only the last card is swapped for a dash. Cards before it stay in both fights, so
        // LevelUp is measured against a lone DamageUp_5 and not against a bare tower.
        var without = Play([.. cards[..^1], "-"]);
        var with = Play(cards);

        // The gain must exceed 2 percent of the baseline plus 0.01. The absolute value keeps the
        // margin positive for negated figures: a baseline of -100 asks for more than -97.99.
        Assert.True(with > without + (MathF.Abs(without) * 0.02f) + 0.01f, $"{with} with the module, {without} without");

        float Play(string[] modules)
        {
            // Each figure comes from a fight of its own, which is disposed before the next one
            // starts.
            using var fight = new Skirmish(modules);
            return Effects[kind].Figure(fight);
        }
    }

    [Theory]
    [InlineData("DamageHeatUp_3", false)]
    [InlineData("DamageHeatUp_3", true)]
    [InlineData("AttackSpeedHeatUp_3", false)]
    [InlineData("AttackSpeedHeatUp_3", true)]
    [InlineData("RangeHeatUp_3", false)]
    [InlineData("RangeHeatUp_3", true)]
    public void A_tower_cools_down_to_the_stats_of_its_level(string module, bool levelUpWhileHot)
    {
        using var fight = new Skirmish(module);
        fight.Siege(10);
        if (levelUpWhileHot)
        {
            fight.LevelUp();
        }

        // Proves that the gun really is hot, after the level-up too. Otherwise the check at the
        // end would pass without any cooling.
        Assert.True(Excess(fight.Gun) > 0.05f);
        // With both units dead the gun has nothing to fire at, so its heat can run out during the
        // ten seconds.
        fight.Front.KillImmediately();
        fight.Bystander.KillImmediately();
        fight.Battle.Run(10);

        // The excess is measured against the gun's current base values, so after a level-up the
        // gun must cool to the new level and not to the old one.
        Assert.Equal(0, Excess(fight.Gun), 0.0001f);
    }

    [Theory]
    [InlineData("SlowOnHit_5", false)]
    [InlineData("StunOnHit_5", false)]
    [InlineData("Fear_5", false)]
    [InlineData("DesolatorOnHit_5", false)]
    [InlineData("Burn_5", false)]
    [InlineData("AOEBurn_9 SlowOnHit_5", false)]
    [InlineData("AOESlowOnKill_5", true)]
    [InlineData("AOEStunOnKill_5", true)]
    [InlineData("AOEDamageOnKill_1 SlowOnHit_5 StunOnHit_5", true)]
    public void A_unit_recovers_from_every_debuff_though_its_tower_levels_up_and_is_sold(string modules, bool onKill)
    {
        using var fight = new Skirmish(modules.Split(' '));
        _ = onKill ? fight.Slaughter(8) : fight.Siege(8);
        // Waits until a debuff is on the unit, so that the level-up and the sale happen while it
        // is still running.
        fight.Battle.RunUntil(() => fight.Front.Buffs.Exists(buff => buff.BuffType != null));
        fight.LevelUp();
        fight.Battle.Sell(fight.Tower, 0);
        fight.Battle.Run(12);
        // The snapshot is taken after the debuffs have had time to end. Two more seconds then show
        // that no burn is left, as health stays the same, and that the unit moves forward again.
        var (health, x) = (fight.Front.HP, fight.Front.Position.X);
        fight.Battle.Run(2);

        Assert.Empty(fight.Front.Buffs);
        Assert.Equal(Skirmish.Pace, Skirmish.SpeedOf(fight.Front), 0.00001f);
        Assert.Equal((health, 0), (fight.Front.HP, fight.Front.myTarget!.Armor));
        Assert.True(fight.Front.Position.X > x, "it walks to the core again");
    }

    [Fact]
    public void A_charge_fills_while_the_tower_waits_starts_anew_at_a_level_up_and_goes_with_one_shot()
    {
        using var battle = new TestBattle();
        // The factor of a fully charged shot: 1 for the base damage plus the module's maximum
        // bonus.
        var full = 1 + ((Charge)Cards.Shipped("Charge_3")).MaxDamage;
        var tower = battle.Build(30, "Charge_3");
        var gun = tower.MyAttackers[0];
        battle.Run(1);
        // Levelling up after one second interrupts a charge that has begun. The ten seconds that
        // follow must fill it again on top of the new base damage.
        battle.LevelUp(tower);
        battle.Run(10);
        Assert.Equal(gun.BaseDamage * full, gun.Damage, 0.01f);

        // Near enough to the way the turret faces that it has turned before it reloads; else the shot is dropped.
        var unit = battle.Spawn(TestBattle.Dummy(10_000), 37);
        battle.RunUntil(() => unit.HP < unit.MaxHP);

        // The run stopped at the first wound, so the damage is that of one shot, which must have
        // carried the full charge.
        Assert.Equal(gun.BaseDamage * full, Skirmish.Wounds(unit), 0.01f);
        // Even a gun back at its base damage passes only while the maximum bonus is above 1: a
        // bonus of 1.5 puts the limit at 1.25 times the base.
        Assert.True(gun.Damage < gun.BaseDamage * full / 2);
    }

    [Fact]
    public void Bought_damage_drains_the_energy_and_stops_with_it_also_after_a_level_up()
    {
        using var battle = new TestBattle(energy: 5);
        var tower = battle.LevelUp(battle.Build(30, "DamageFromEnergy_1"));
        // With energy in store the bonus must show after the level-up. This gives the zero at the
        // end its meaning.
        Assert.True(Excess(tower.MyAttackers[0]) > 0.1f);

        battle.Spawn(TestBattle.Dummy(), 30);
        battle.Run(10);

        Assert.Equal(0, battle.Energy);
        Assert.Equal(0, Excess(tower.MyAttackers[0]), 0.0001f);
    }

    [Fact]
    public void A_chain_hits_each_unit_once_and_weaker_at_every_jump()
    {
        using var battle = new TestBattle();
        var chain = new ChainAttack { TargetsCount = 3, DamagePassed = 0.5f, DistanceMax = 6 };
        var tower = battle.Build(20);
        var units = new[] { 38f, 40, 43, 46, 48 }.Select(x => battle.Spawn(TestBattle.Dummy(1000), x).myTarget!).ToList();

        // Calls the summed hook directly with a hit of 100 on the first unit. No gun fires that
        // hit, so the wounds below come from the chain alone.
        AddAttacksModule.SumEffects(Cards.Slots(chain), null, null, null, null)!(tower, units[0], 100, 1, 1);
        battle.Run(2);

        // The damage halves at each jump: 100 becomes 50, 25 and 12.5. The last unit stands only 2
        // further on but gets nothing, because the three targets are used up.
        Assert.Equal([0, 50, 25, 12.5f, 0], units.Select(unit => unit.MaxHP - unit.HP));
    }

    [Fact]
    public void Kill_stacks_stop_at_their_limit_follow_the_level_and_pass_to_a_combo()
    {
        using var battle = new TestBattle();
        var design = TestBattle.Design("DamageUp_1", "DamageUp_1");
        // Replaces the module in the third slot by one with round numbers: three stacks of 0.05
        // make a limit of 0.15.
        design.MyModes[2].module = new DamageStackOnKill { DamagePercentIncrease = 0.05f, MaxStacks = 3 };
        var tower = battle.LevelUp(battle.Build(30, design), 2);
        // Five kills are two more than the limit allows, so an unlimited stack would show as 0.25.
        for (var kill = 0; kill < 5; kill++)
        {
            var unit = battle.Spawn(TestBattle.Dummy(1), 30);
            battle.RunUntil(() => unit.HP <= 0);
        }

        // The bonus is checked before each step, through levels with and without a new module. The
        // DamageUp cards raise the base damage as well, so the excess stays at 0.15.
        foreach (var slot in new[] { -1, 0, -1, 1 })
        {
            Assert.Equal(0.15f, Excess(tower.MyAttackers[0]), 0.0001f);
            // The last step adds the second DamageUp and completes the Mortar, so the returned
            // tower has to take the place of the old one.
            tower = battle.LevelUp(tower, slot);
        }

        Assert.Equal(TowerType.Mortar, tower.MyTowerType);
        Assert.Equal(0.15f, Excess(tower.MyAttackers[0]), 0.0001f);
    }

    [Theory]
    [InlineData("DamageStackOnKill_1")]
    [InlineData("RangeStackOnKill_1")]
    [InlineData("SpeedStackOnKill_1")]
    public void A_burn_that_kills_after_its_tower_is_gone_stacks_nothing(string module)
    {
        using var battle = new TestBattle();
        var tower = battle.Build(30, "Burn_5", module);
        // With health of one and a half shots, the first hit wounds the unit but cannot kill it.
        // The burn has to finish it after the sale.
        var unit = battle.Spawn(TestBattle.Dummy(tower.MyAttackers[0].Damage * 1.5f), 30);
        battle.RunUntil(() => unit.HP < unit.MaxHP);

        battle.Sell(tower, 0);
        battle.RunUntil(() => unit.HP <= 0);

        Assert.False(tower.Exists());
        Assert.Empty(tower.Buffs);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Burning_ground_claims_any_death_on_it_but_not_an_escape(bool escapes, int souls)
    {
        using var battle = new TestBattle();
        var given = 0;
        Messenger.AddListener(GameEvents.ADD_EXTRA_SOUL, () => given++);
        var fire = new AOEBurn { CreationChance = 2, Duration = 5, PoolAOE = 2, DamagePercentage = 1 };
        var tower = battle.Build(20);
        var unit = battle.Spawn(TestBattle.Dummy(10_000), 40);
        // The hit itself carries no damage, so the wounds measured a second later come from the
        // burning ground.
        OnHitModule.SumEffects(Cards.Slots(fire, new LivesUpOnKill { LivesPerKill = 1 }))!(tower, unit.myTarget!, 0, 1);
        battle.Run(1);
        Assert.Equal(tower.MyAttackers[0].Damage, Skirmish.Wounds(unit), tower.MyAttackers[0].Damage * 0.1f);

        (escapes ? (Action)unit.DieOnReachedTheExit : unit.KillImmediately)();

        // The kill does not come from the fire, yet it counts because the unit dies on burning
        // ground. Reaching the exit from the same spot gives nothing.
        Assert.Equal(souls, given);
    }

    [Theory]
    [InlineData(1, 540)]
    [InlineData(2, 500)]
    public void Percent_damage_strikes_once_and_with_a_second_copy_by_full_health(int copies, float left)
    {
        using var battle = new TestBattle();
        var tower = battle.Build(20);
        var target = battle.Spawn(TestBattle.Dummy(1000), 40).myTarget!;
        // Lowering the health makes a share of current health differ from a share of full health.
        target.HP = 600;
        var hit = OnHitModule.SumEffects(Cards.Slots(Enumerable.Repeat(new PercentDamage { BasePercent = 0.1f }, copies)))!;

        hit(tower, target, 0, 1);
        hit(tower, target, 0, 1);

        // One copy takes 10 percent of the current 600 and leaves 540; a second strike would leave
        // 486. Two copies take 10 percent of the full 1000 and leave 500, again only once.
        Assert.Equal(left, target.HP, 0.01f);
    }

    [Fact]
    public void A_self_destructing_tower_rests_after_its_shot_and_comes_back()
    {
        using var battle = new TestBattle();
        var design = TestBattle.Design();
        design.MyModes[0].module = new SelfDestruct { DisableChance = 1, DisableDurationK = 4 };
        var tower = battle.LevelUp(battle.Build(30, design), 0);
        var unit = battle.Spawn(TestBattle.Dummy(10_000), 30);
        var gun = tower.MyAttackers[0];

        battle.Run(gun.AttackDelay * 10);

        // Ten attack delays would allow far more shots from a gun that never rests. Exactly three
        // show both the pauses and the return.
        Assert.Equal(gun.Damage * 3, Skirmish.Wounds(unit), 0.01f);
    }

    [Fact]
    public void A_combo_takes_over_the_spot_level_targeting_and_battery_and_locks_its_slots()
    {
        using var battle = new TestBattle();
        var old = battle.Build(30, TestBattle.Design("AttackSpeedUp_1", "AttackSpeedUp_1", "AOEBurn_1"));
        List<string> heard = [];
        Messenger<string>.AddListener(GameEvents.EncyclopediaTower, heard.Add);
        // One AttackSpeedUp completes no recipe, so the same tower stays. The targeting and the
        // battery are set on it afterwards, to be handed over by the combo.
        Assert.Same(old, battle.LevelUp(old, 0));
        old.MyAI!.Targeting = TargetingStyle.Strongest;
        TowerManager.AddConsumableBuff(old);
        var spot = old.MyDropArea;

        var laser = battle.LevelUp(old, 1);
        battle.Run(1.5f);

        Assert.False(old.Exists());
        Assert.Equal((TowerType.Laser, 3, spot), (laser.MyTowerType, laser.Level, laser.MyDropArea));
        Assert.Equal(TargetingStyle.Strongest, laser.MyAI!.Targeting);
        Assert.Equal(["Laser"], heard);
        // Slots 0 and 1 went into the combo. The AOEBurn in slot 2 cannot be added to a Laser and
        // is locked.
        Assert.Equal([2], laser.lockModule);
        Assert.Equal((2, 0), (laser.comboMods.Count, laser.MyModes.Length));
        Assert.Equal(laser.MyAttackers[0].BaseDamage * 1.5f, laser.MyAttackers[0].Damage, 0.01f);
        // The handover leaves this entry in the error list. Removing it proves that it was there
        // and takes it off the list.
        Assert.True(battle.Errors.Remove("has consumable"));
    }

    private static float Damage(Skirmish fight) => Skirmish.Wounds(fight.Siege(30).Front);

    private static float Reach(Skirmish fight) => fight.Siege(10).PeakRange;

    private static float KillEnergy(Skirmish fight) => fight.Slaughter(20).EnergyGained;

    private static float Refund(Skirmish fight)
    {
        // Income before the sale would count as well, so the sale comes first, without running the
        // fight.
        fight.Battle.Sell(fight.Tower);
        return fight.EnergyGained;
    }

    /// <summary>By how much the gun's numbers differ from those of its level, as summed shares.</summary>
    private static float Excess(IAttackerInfo gun) =>
        MathF.Abs((gun.Damage / gun.BaseDamage) - 1) + MathF.Abs((gun.AttackSpeed / gun.BaseAttackSpeed) - 1)
        + MathF.Abs((gun.MaxRange / gun.BaseRange) - 1);
}
