/*
 * Checks how a prototype turns its basis, level, modules, upgrades and element into tower stats
 * and prices. Hand-made modules and a basis with two guns make the expected values easy to work
 * out, while a random run over shipped modules looks for broken combinations. The stats come from
 * GetLevelStats, or from the start stats plus the summed bonus hook when one rule is studied
 * alone.
 */
using static Orvane.Game.Tests.Modules.Cards;

namespace Orvane.Game.Tests.Modules;

/// <summary>The arithmetic of stats and prices, on round numbers of its own so that balancing cannot break it.</summary>
public sealed class PrototypeStatsTests
{
    /// <summary>
    /// The tables are indexed by level. Entry 0 of the costs is the price of building, and the
    /// increases hold factors for the base values, with level 1 at 1.
    /// </summary>
    private static readonly DualBasis TwoGuns = new()
    {
        BaseDamage = 10,
        BaseAttackSpeed = 100,
        BaseRange = 8,
        SecondaryBaseDamage = 40,
        SecondaryBaseAttackSpeed = 50,
        SecondaryBaseRange = 12,
        SecondaryBaseAOE = 3,
        BaseTotalCost = [45, 100, 200],
        BaseDmgInc = [0, 1, 2, 4],
        BaseASInc = [0, 1, 1.5f, 2],
        BaseRangeInc = [0, 1, 1.25f, 1.5f],
    };

    public PrototypeStatsTests() => World.Reset();

    [Fact]
    public void A_bare_tower_has_its_basis_at_its_level_and_no_hooks()
    {
        // Level 2 doubles the damage to 20 and 80, multiplies the speed by 1.5 and the range by
        // 1.25. The area of effect does not grow with the level.
        var stats = Design([]).GetLevelStats(2, Slots(""), TwoGuns);

        Assert.Equal([20, 80], stats.Damage);
        Assert.Equal([150, 75], stats.AtkSpeed);
        Assert.Equal([10, 15], stats.Range);
        Assert.Equal([0, 3], stats.AOE);
        Assert.Equal((200, 200, 0.7f), (stats.Cost, stats.BaseCost, stats.sellPercent));
        Assert.All<Delegate?>(
            [stats.OnHit, stats.OnHitBuff, stats.OnKill, stats.AOEOnKill, stats.AddAttacks, stats.BaseBonus],
            Assert.Null);
    }

    [Fact]
    public void Upgrades_level_modules_and_element_multiply()
    {
        var design = Design([]);
        var upgrade = new Upgrade { DamageBonusList = [0.1f, 0.2f], AtkSpeedBonusList = [0, 0], RangeBonusList = [0, 0] };
        design.MyBasis = TwoGuns;
        design.MyUpgrades = [upgrade, upgrade];
        design.MyUpgradeTypes = [UpgradeType.Common, UpgradeType.Rare];
        design.MyElement = new Element { EType = ElementType.Fire, DamageBonus = 0.5f, CostBonus = 0.1f };
        var slots = Slots(new DamageUp { DamageIncrease = 1, TowerDamageBonus = 0.25f, AddOnCost = 0.5f });

        var stats = design.GetLevelStats(2, slots, null);

        // The Common and Rare entries combine to 1.1 * 1.2 = 1.32. Level, module, tower bonus and
        // element multiply on top, which gives 99.
        Assert.Equal(10 * 1.32f * 2 * 1.25f * 2 * 1.5f, stats.Damage[0], 0.001f);
        // The shares of module and element multiply: 200 * 1.5 * 1.1 = 330, where adding them
        // would give 320. The base cost is cut to a whole number, from 49.5 to 49.
        Assert.Equal((330, ElementType.Fire), (stats.Cost, stats.MyElementType));
        Assert.Equal(49, design.GetBaseCost());
        // The cost table ends at entry 2, so level 3 has stats but a cost of 0.
        Assert.Equal(0, design.GetLevelStats(3, slots, null).Cost);
    }

    [Theory]
    [InlineData("first", 0.2f, 10)]
    [InlineData("first second", 0.35f, 20)]
    [InlineData("first second heat", 0.45f, 20)]
    [InlineData("first mirror mirror", 0.4f, 30)]
    [InlineData("mirror first", 0.2f, 10)]
    [InlineData("first empty mirror", 0.2f, 10)]
    [InlineData("heat mirror first", 0.4f, 10)]
    public void The_first_of_a_kind_counts_its_copies_mirrors_and_partners(string cards, float gain, int addOnCost)
    {
        var slots = Slots(cards.Split(' ').Select<string, ModulePrototype?>(card => card switch
        {
            "first" =>
                new DamageUp { DamageIncrease = 0.2f, SelfStackPercent = 0.5f, DamageHeatUpBonus = [0, 0, 0.1f], AddOnCost = 0.125f },
            "second" => new DamageUp { DamageIncrease = 0.3f, SelfStackPercent = 9, AddOnCost = 0.125f },
            "heat" => new DamageHeatUp { level = 3, DamageUpBonus = [0] },
            "mirror" => new Mirror { AddOnCost = 9 },
            _ => null,
        }));
        var stats = new TowerStats();
        Prototype.ApplyStartStats(stats, TwoGuns);

        // The first card sets the stacking share: 0.2 + 0.3 * 0.5 = 0.35, and the 9 on the second
        // card is ignored. The heat module is level 3 and adds entry 2 of the partner list, 0.1.
        // In the last case the mirror copies the heat module, so 0.1 counts twice.
        StaticBonusModule.SumEffects(slots)!(stats);

        Assert.Equal(10 * (1 + gain), stats.Damage[0], 0.001f);
        // Each DamageUp costs 0.125 * 80 = 10. A mirror charges the price of what it copies
        // instead of its own 9, and nothing when it has nothing to copy.
        Assert.Equal(addOnCost, ModulePrototype.GetAdditionalCost(slots, 80));
    }

    [Fact]
    public void Discounts_and_crit_chances_combine_like_odds_and_only_the_best_refund_counts()
    {
        var stats = Design([]).GetLevelStats(1, Slots(
            new CostDecrease { CostDecreasePercentage = 0.5f },
            new CostDecrease { CostDecreasePercentage = 0.25f },
            new CriticalStrike { CritChance = 0.2f, DamageMultiplier = 2, SelfStackPercent = 1 },
            new CriticalStrike { CritChance = 0.2f, DamageMultiplier = 5 },
            new Recycle { sellPersent = 0.8f },
            new Recycle { sellPersent = 0.9f },
            new AOEUp { AOEIncrease = 2, AOEPercentIncrease = 0.5f }), TwoGuns);

        // The discounts leave 100 * 0.5 * 0.75 = 37.5, cut to 37. The crit multiplier is that of
        // the first module, not the higher one.
        Assert.Equal((37, 2f, 0.9f), (stats.Cost, stats.CriticalMultiler, stats.sellPercent));
        // The chance is one minus the odds that both miss: 1 - 0.8 * 0.8 = 0.36.
        Assert.Equal(0.36f, stats.CriticalChance, 0.0001f);
        // The gun without an area gets the flat 2, while the one that has 3 grows by half to 4.5.
        Assert.Equal([2, 4.5f], stats.AOE);
    }

    [Fact]
    public void Level_up_modules_raise_the_others_in_battle_but_not_in_the_prototype()
    {
        var design = Design(Slots("Burn_5 LevelUp_1 LevelUp_4"));
        var achieved = 0;
        Messenger.AddListener("level_up_module_achiv", () => achieved++);

        var stats = design.GetLevelStats(4, [0, 1, 2]);

        // Burn rises by two levels in all, but the LevelUp modules do not raise each other.
        Assert.Equal([7, 1, 4], stats.modules.Select(slot => slot.level));
        // The design keeps its Burn at level 5, so the raise must work on a copy. The message goes
        // out once although two modules took part.
        Assert.Equal((5, 1), (design.MyModes[0].level, achieved));
    }

    [Fact]
    public void A_combo_pays_for_its_modules_through_its_basis()
    {
        var design = Design(Slots("DamageUp SlowOnHit RangeUp"));
        var gauss = ComboResolver.GetCombo(TowerType.Gauss)!.TowerBasis.BaseTotalCost[3];

        // SlowOnHit is not part of the recipe and is charged as a share of the combo's price.
        // DamageUp and RangeUp add nothing of their own.
        Assert.Equal(gauss + (int)(Shipped("SlowOnHit").AddOnCost * gauss), design.GetFullNewCost(3, [0, 1, 2]));
    }

    [Fact]
    public void Any_five_shipped_modules_give_sound_stats_and_every_level_up_costs_something()
    {
        // The fixed seed makes a failing design come up again on the next run.
        var random = new Random(7);
        var owned = GameDatabase.Link.MyModules.Where(module => module.level <= ModulePrototype.MaxOwnedLevel).ToArray();
        for (var run = 0; run < 400; run++)
        {
            var design = Design(Slots(random.GetItems(owned, Prototype.SlotCount)));
            design.MyElement = GameDatabase.GetElementS((ElementType)random.Next(5));
            var cards = string.Join(' ', design.MyModes.Select(slot => slot.module!.Id));
            var spent = design.GetBaseCost();
            var chosen = 0;
            for (var level = 1; level < design.MyBasis!.BaseTotalCost.Length; level++)
            {
                // Zero or one more slot is chosen per level, up to the slot count, so levels
                // without a new module are tried too.
                chosen = Math.Min(Prototype.SlotCount, chosen + random.Next(2));
                var total = design.GetFullNewCost(level, Enumerable.Range(0, chosen));
                var stats = design.GetLevelStats(level + 1, Enumerable.Range(0, chosen));

                // The full cost is a running total, so the difference is the price of this step.
                // It must stay positive even when a combo switches to another basis.
                Assert.True(total > spent, $"{cards}: level {level + 1} with {chosen} chosen costs {total - spent}");
                Assert.All(stats.modules, slot => Assert.NotNull(slot.module));
                Assert.True(stats.Damage[0] > 0 && float.IsFinite(stats.Damage[0]), cards);
                spent = total;
            }
        }
    }

    [Theory]
    [InlineData(typeof(SplitShot))]
    [InlineData(typeof(RaiseDead))]
    [InlineData(typeof(Infest))]
    [InlineData(typeof(KnockBackOnHit))]
    [InlineData(typeof(AOEKnockBackOnKill))]
    public void A_kind_without_an_effect_fails_loudly(Type kind)
    {
        var slots = Slots((ModulePrototype)Activator.CreateInstance(kind)!);

        // Creating the module and placing it in a slot must succeed. The exception has to come
        // from working out the stats.
        Assert.Throws<NotImplementedException>(() => Design([]).GetLevelStats(1, slots, null));
    }
}
