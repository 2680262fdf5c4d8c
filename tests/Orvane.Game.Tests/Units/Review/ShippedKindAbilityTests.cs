namespace Orvane.Game.Tests.Units.Review;

/// <summary>
/// The abilities that come with a shipped kind's stats rather than its model: the hydra that splits when it dies and the
/// shielder's charges. Each shows and works, and a plain soldier that takes the pooled object over has neither.
/// </summary>
public sealed class ShippedKindAbilityTests : IDisposable
{
    private readonly TestBattle battle = new(equipEnemy: Ship);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_hydra_splits_into_its_three_young_and_a_soldier_on_its_pooled_object_dies_alone()
    {
        var spawned = new List<UnitBase>();
        battle.Pool.UnitSpawned += (unit, _, _) => spawned.Add(unit);
        var hydra = battle.Spawn(TestBattle.Kind("ZergHidra_1"), 30);
        battle.Run(0.5f);

        hydra.KillImmediately();
        battle.Step(2);
        var young = spawned.Skip(1).ToList();
        Assert.Equal(3, young.Count);
        Assert.All(young, unit => Assert.Equal(("ZergHidraMinion_1", true), (unit.stats.AssetName, Vector3.Distance(unit.Position, hydra.Position) < 3)));

        young.ForEach(unit => unit.KillImmediately());
        var soldier = Reused(hydra);
        var before = spawned.Count;
        soldier.KillImmediately();
        battle.Step(2);
        Assert.Equal(before, spawned.Count);
    }

    [Fact]
    public void A_shielders_bubble_shows_and_takes_the_hits_and_a_soldier_on_its_pooled_object_has_none()
    {
        var shielder = battle.Spawn(TestBattle.Kind("ProtosShielder_1"), 30);
        battle.Run(0.5f);
        var target = (UnitTarget)shielder.myTarget!;
        var visual = shielder.GetInChildren<DefaultUnitVisual>()!;
        Assert.Equal((3, true), (target.ShieldCount, visual.CurrentShield?.ActiveInScene ?? false));

        var health = target.HP;
        target.TakeDamage(UnitTarget.ShieldEnergy + 1, DamageType.NORMAL, ElementType.None, null);
        Assert.Equal((2, health), (target.ShieldCount, target.HP));

        var soldier = Reused(shielder);
        var plain = (UnitTarget)soldier.myTarget!;
        Assert.Equal((0, false), (plain.ShieldCount, visual.CurrentShield?.ActiveInScene ?? false));
        plain.TakeDamage(UnitTarget.ShieldEnergy + 1, DamageType.NORMAL, ElementType.None, null);
        Assert.True(plain.HP < plain.MaxHP, "the soldier's hit met a shield it should not have");
    }

    /// <summary>Kills the unit and spawns plain soldiers until one comes back on its object.</summary>
    private UnitBase Reused(UnitBase unit)
    {
        unit.KillImmediately();
        battle.RunUntil(() => battle.Pool.PoolUnits.Contains(unit));
        for (var i = 0; i < 8; i++)
        {
            var soldier = battle.Spawn(TestBattle.Kind("TerranMarine_1"), 30);
            if (soldier == unit)
            {
                battle.Run(0.5f);
                return soldier;
            }
        }

        throw new InvalidOperationException("the pool never gave the object back");
    }

    private static void Ship(EnemyTemplate enemy)
    {
        enemy.Visual.unitsList.Clear();
        RaceEnemies.AddModels(enemy);
    }
}
