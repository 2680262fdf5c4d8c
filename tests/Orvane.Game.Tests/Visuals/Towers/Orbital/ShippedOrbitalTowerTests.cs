/*
 * Runs the shipped uplinks from recipe to removal. One test checks that each wounds a passing
 * walker at normal and triple speed. The other sells or upgrades each uplink while it fades in or
 * in mid-shot, then checks that no visual, mark, sound loop or event listener is left.
 * OrbitalBench supplies the templates and keeps the ledgers that both tests read at the end.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Orbital;

/// <summary>The uplinks as they ship, each from its recipe through the real level-up, on a real lane.</summary>
public sealed class ShippedOrbitalTowerTests
{
    /// <summary>
    /// The test takes these apart by their text: the end says how far the tower gets, the start
    /// whether it is upgraded before it is sold. New entries must keep to that pattern.
    /// </summary>
    private static readonly string[] Endings = ["sold fading in", "upgraded fading in", "sold mid-shot", "upgraded mid-shot"];

    public static TheoryData<TowerType, float> TowersAtSpeeds =>
        Table(OrbitalBench.Shipped.SelectMany(type => new[] { (type, 1f), (type, 3f) }));

    public static TheoryData<TowerType, string> TowersAndEndings =>
        Table(OrbitalBench.Shipped.SelectMany(type => Endings.Select(ending => (type, ending))));

    [Theory]
    [MemberData(nameof(TowersAtSpeeds))]
    public void A_recipe_becomes_its_uplink_which_wounds_a_walker(TowerType type, float speed)
    {
        using var bench = new OrbitalBench();
        var tower = bench.Build(type);
        Assert.Equal(type, tower.MyTowerType);
        Assert.Single(tower.SceneObject.GetAllInChildren<TowerVisual>());

        var walker = bench.Spawn(OrbitalBench.TowerX - 14, speed: 1.5f);
        var wounds = 0;
        walker.myTarget!.TakeDamageEvent += (_, _) => wounds++;
        bench.Battle.SetSpeed(speed);
        // Dividing by the speed gives 14 s of battle time either way. At 1.5 a second the walker
        // covers 21, from 14 before the tower to 7 past it.
        bench.Battle.Run(14 / speed);

        Assert.True(wounds >= 2, $"{type} wounded the walker {wounds} times at speed {speed}");
        Assert.True(walker.HP < walker.MaxHP);
        Assert.NotEmpty(bench.Clips);
        bench.AssertShipped();
    }

    [Theory]
    [MemberData(nameof(TowersAndEndings))]
    public void An_uplink_that_goes_leaves_nothing_behind(TowerType type, string ending)
    {
        using var bench = new OrbitalBench();
        var battle = bench.Battle;
        bench.Spawn(OrbitalBench.TowerX - 3);
        bench.Spawn(OrbitalBench.TowerX + 2);
        bench.Spawn(OrbitalBench.TowerX + 5);
        TowerBase tower;
        if (ending.EndsWith("fading in", StringComparison.Ordinal))
        {
            var recipe = TestBattle.Recipe(type);
            var last = recipe.Length - 1;
            var partial = battle.Build(OrbitalBench.TowerX, TestBattle.Design(recipe));
            for (var slot = 0; slot < last; slot++)
            {
                partial = battle.LevelUp(partial, slot);
            }

            // The last level-up is made on the tower itself, so that the new uplink can be caught
            // after 0.2 s, before it counts as spawned.
            tower = partial.LevelUp(last, partial.GetUpgradeCostWithSelectedModule(last));
            Assert.Equal(type, tower.MyTowerType);
            battle.Run(0.2f);
            Assert.False(tower.isSpawned);
        }
        else
        {
            tower = bench.Build(type);
            battle.RunUntil(() => bench.Shown > 0, 20);

            // Well into the strike: marks are down and the beams, if any, are burning.
            battle.Run(0.4f);
            Assert.True(bench.Shown > 0, $"{type} shows nothing mid-shot");
            if (type is TowerType.OrbitalPlatform or TowerType.OrbitalLaser)
            {
                // Shows that the search does find listeners while they exist. Otherwise the
                // closing check could pass just because the search came back empty.
                Assert.Contains(OrbitalBench.UnitListeners(), listener => listener is TowerVisual or IUnitAI);
            }
        }

        if (ending.StartsWith("upgraded", StringComparison.Ordinal))
        {
            // The level-up returns the tower to go on with, and that is the one sold below.
            tower = tower.LevelUp(-1, 0);
            battle.Run(0.3f);
        }

        battle.Sell(tower);
        battle.Run(4);
        Assert.Empty(Scene.FindAllOfType<TowerVisual>());
        Assert.Equal(0, bench.Shown);
        Assert.Empty(bench.OpenLoops);
        Assert.DoesNotContain(OrbitalBench.UnitListeners(), listener => listener is TowerVisual or IUnitAI);
        bench.AssertShipped();
    }

    private static TheoryData<TA, TB> Table<TA, TB>(IEnumerable<(TA, TB)> rows)
    {
        var data = new TheoryData<TA, TB>();
        foreach (var (a, b) in rows)
        {
            data.Add(a, b);
        }

        return data;
    }
}
