/*
 * Takes each laser and lightning tower from its recipe to a weapon in a ShippedTowerBench battle.
 * One theory sends a walker past at two speeds and then reads the bench's ledgers of played clips
 * and borrowed effects; the other sells or upgrades the weapon, while it fades in or in mid-shot,
 * and expects no visual, line or loop to remain. The bench has to be created before any tower is
 * built, because its constructor puts the shipped templates in place and starts listening for
 * sounds and log messages.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Lasers;

/// <summary>The lasers and the lightning towers as they ship, each from its recipe, on a real lane.</summary>
public sealed class ShippedEnergyTowerTests
{
    /// <summary>
    /// A type added here must be in the bench's own list too, since the bench substitutes templates
    /// for the types listed there.
    /// </summary>
    private static readonly TowerType[] Types =
        [TowerType.Laser, TowerType.LaserV2, TowerType.SolidStateLaser, TowerType.LiquidStateLaser, TowerType.Tesla, TowerType.TeslaV2];

    private static readonly string[] Endings = ["sold fading in", "upgraded fading in", "sold mid-shot", "upgraded mid-shot"];

    public static TheoryData<TowerType, float> TowersAtSpeeds => Table(Types.SelectMany(type => new[] { (type, 1f), (type, 3f) }));

    public static TheoryData<TowerType, string> TowersAndEndings =>
        Table(Types.SelectMany(type => Endings.Select(ending => (type, ending))));

    [Theory]
    [MemberData(nameof(TowersAtSpeeds))]
    public void A_recipe_becomes_its_weapon_which_wounds_a_walker(TowerType type, float speed)
    {
        using var bench = new ShippedTowerBench();
        var tower = bench.Build(type);
        Assert.Equal(type, tower.MyTowerType);
        var visual = tower.SceneObject.GetAllInChildren<TowerVisual>().Single();
        // Unlike an exact type check, this also accepts classes derived from the two visuals.
        Assert.IsAssignableFrom(type is TowerType.Tesla or TowerType.TeslaV2 ? typeof(LightningTowerVisual) : typeof(LaserTowerVisual), visual);

        var walker = bench.Spawn(ShippedTowerBench.TowerX - 12, speed: 1.5f);
        var wounds = 0;
        walker.myTarget!.TakeDamageEvent += (_, _) => wounds++;
        bench.Battle.SetSpeed(speed);
        // Twelve seconds of game time at either speed, in which the walker covers 18 units from
        // its start 12 units away from the tower.
        bench.Battle.Run(12 / speed);

        Assert.True(wounds > 3, $"{type} wounded the walker {wounds} times");
        // The ledger holds log messages that say an effect is missing, so an empty one means that
        // none was reported.
        Assert.Empty(bench.Borrowed);
        var library = SoundLibrary.Clips.Select(clip => clip.Name).ToHashSet();
        Assert.NotEmpty(bench.Clips);
        Assert.All(bench.Clips.Distinct(), clip => Assert.Contains(clip, library));
    }

    [Theory]
    [MemberData(nameof(TowersAndEndings))]
    public void A_weapon_that_goes_leaves_nothing_behind(TowerType type, string ending)
    {
        using var bench = new ShippedTowerBench();
        var recipe = TestBattle.Recipe(type);
        var battle = bench.Battle;
        bench.Spawn(ShippedTowerBench.TowerX - 2);
        bench.Spawn(ShippedTowerBench.TowerX + 1);
        TowerBase tower;
        if (ending.EndsWith("fading in", StringComparison.Ordinal))
        {
            // The recipe's last step makes the weapon, which is taken while it still fades in.
            var last = recipe.Length - 1;
            var partial = battle.Build(ShippedTowerBench.TowerX, TestBattle.Design(recipe));
            for (var slot = 0; slot < last; slot++)
            {
                partial = battle.LevelUp(partial, slot);
            }

            // The cost is asked of the unfinished tower for the same slot that is then levelled.
            // Just 0.2 seconds follow, so that isSpawned is still false when the tower is taken.
            tower = partial.LevelUp(last, partial.GetUpgradeCostWithSelectedModule(last));
            Assert.Equal(type, tower.MyTowerType);
            battle.Run(0.2f);
            Assert.False(tower.isSpawned);
        }
        else
        {
            tower = bench.Build(type);
            var gun = (Attacker)tower.MyAttackers[0];
            var attacked = false;
            // The handler is attached after the build, so an attack already begun by then goes
            // unseen and the wait ends at the next one.
            gun.AttackStartEvent += (_, _, _, _) => attacked = true;
            battle.RunUntil(() => attacked);
            battle.Run(0.05f);
            // Proves that a beam or arc really was showing; without this, finding no lines after
            // the sale would say nothing.
            Assert.True(bench.ShownLines() > 0, $"{type} shows nothing mid-shot");
        }

        if (ending.StartsWith("sold", StringComparison.Ordinal))
        {
            battle.Sell(tower);
            battle.Run(3);
            Assert.Empty(Scene.FindAllOfType<TowerVisual>());
            Assert.Equal(0, bench.ShownLines());
        }
        else
        {
            // The successor is what has to be sold. Its visual and whatever the upgraded tower
            // left are then covered by the same checks.
            var next = tower.LevelUp(-1, 0);
            battle.Run(0.5f);
            battle.Sell(next);
            battle.Run(3);
            Assert.Empty(Scene.FindAllOfType<TowerVisual>());
            Assert.Equal(0, bench.ShownLines());
        }

        // Each start adds one to a clip's balance and each stop takes one away, so a loop stopped
        // too often fails here just like one left running.
        Assert.Empty(bench.OpenLoops);
    }

    /// <summary>
    /// Turns pairs into typed theory rows, the first item for the tower type and the second for the
    /// speed or the ending.
    /// </summary>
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
