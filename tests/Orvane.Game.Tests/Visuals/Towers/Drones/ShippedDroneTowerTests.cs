/*
 * Puts each tower type in DroneTowerBench.Shipped through its recipe and into a simulated battle,
 * then checks it from two sides: that it wounds a passing walker at normal and triple speed, and
 * that selling or upgrading it leaves no visuals, drones, mines, lines, loops or map objects
 * behind. Two tables cross the bench's types with the speeds and with four phrases, whose wording
 * steers the second test. VisualOf and IsMidShot translate a type into its expected visual class
 * and into the sign that its attack is under way. Both have a default arm, so a type added to the
 * bench is treated as a plain drone hangar until it gets an arm of its own.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Drones;

/// <summary>The swarm, the four hangars and the two mine layers as they ship, each from its recipe, on a real lane.</summary>
public sealed class ShippedDroneTowerTests
{
    /// <summary>
    /// The test parses these phrases by the suffix "fading in" and the prefix "upgraded", so a
    /// reworded entry would slip silently into the mid-shot or the sold branch.
    /// </summary>
    private static readonly string[] Endings = ["sold fading in", "upgraded fading in", "sold mid-shot", "upgraded mid-shot"];

    public static TheoryData<TowerType, float> TowersAtSpeeds =>
        Table(DroneTowerBench.Shipped.SelectMany(type => new[] { (type, 1f), (type, 3f) }));

    public static TheoryData<TowerType, string> TowersAndEndings =>
        Table(DroneTowerBench.Shipped.SelectMany(type => Endings.Select(ending => (type, ending))));

    [Theory]
    [MemberData(nameof(TowersAtSpeeds))]
    public void A_recipe_becomes_its_weapon_which_wounds_a_walker(TowerType type, float speed)
    {
        using var bench = new DroneTowerBench();
        var tower = bench.Build(type);
        Assert.Equal(type, tower.MyTowerType);
        var visual = tower.SceneObject.GetAllInChildren<TowerVisual>().Single();
        Assert.IsType(VisualOf(type), visual);

        var walker = bench.Spawn(DroneTowerBench.TowerX - 12, speed: 1.5f);
        var wounds = 0;
        walker.myTarget!.TakeDamageEvent += (_, _) => wounds++;
        bench.Battle.SetSpeed(speed);
        // Run counts unscaled seconds, so dividing by the speed gives both cases the same 14
        // seconds of game time. At 1.5 units a second the walker covers about 21 units, more than
        // the 12 that part it from the tower.
        bench.Battle.Run(14 / speed);

        Assert.True(wounds >= 2, $"{type} wounded the walker {wounds} times at speed {speed}");
        Assert.True(walker.HP < walker.MaxHP);
        Assert.NotEmpty(bench.Clips);
        bench.AssertShippedClips();
    }

    [Theory]
    [MemberData(nameof(TowersAndEndings))]
    public void A_weapon_that_goes_leaves_nothing_behind(TowerType type, string ending)
    {
        using var bench = new DroneTowerBench();
        var battle = bench.Battle;
        bench.Spawn(DroneTowerBench.TowerX - 2);
        bench.Spawn(DroneTowerBench.TowerX + 1);
        var map = Scene.Find("UnitsMap")!;
        // Counted after both units are on the map and before the tower is, so that the comparison
        // at the end sees what the tower left. Inactive objects count as well, or a leftover that
        // was merely hidden would pass.
        var before = map.GetAllInChildren<Transform>(includeInactive: true).Length;
        TowerBase tower;
        if (ending.EndsWith("fading in", StringComparison.Ordinal))
        {
            // The recipe's last step makes the weapon, which is taken while it still fades in.
            var recipe = TestBattle.Recipe(type);
            var partial = battle.Build(DroneTowerBench.TowerX, TestBattle.Design(recipe));
            // With a recipe of three modules, slots 0 and 1 are levelled here and slot 2 is left
            // for the step that turns the tower into the weapon.
            for (var slot = 0; slot < recipe.Length - 1; slot++)
            {
                partial = battle.LevelUp(partial, slot);
            }

            tower = partial.LevelUp(recipe.Length - 1, partial.GetUpgradeCostWithSelectedModule(recipe.Length - 1));
            Assert.Equal(type, tower.MyTowerType);
            battle.Run(0.2f);
            Assert.False(tower.isSpawned);
        }
        else
        {
            tower = bench.Build(type);
            battle.RunUntil(() => IsMidShot(tower), timeout: 20);
        }

        if (ending.StartsWith("upgraded", StringComparison.Ordinal))
        {
            // LevelUp returns the successor, which has to replace the variable, or the sale below
            // would be given the tower that was just upgraded.
            tower = tower.LevelUp(-1, 0);
            battle.Run(0.5f);
        }

        battle.Sell(tower);
        battle.Run(6);

        Assert.Empty(Scene.FindAllOfType<TowerVisual>());
        Assert.Empty(Scene.FindAllOfType<Drone>());
        Assert.Empty(DroneTowerBench.MinesInUse);
        Assert.Equal(0, DroneTowerBench.ShownLines());
        Assert.Empty(bench.OpenLoops);
        Assert.Equal(before, map.GetAllInChildren<Transform>(includeInactive: true).Length);

        // Nothing of the tower still listens for its targets' deaths.
        battle.Units.ForEach(unit => unit.KillImmediately());
        battle.Run(1);
        Assert.Empty(battle.Errors);
    }

    /// <summary>
    /// Assert.IsType wants the exact class, so a tower whose visual derives from one of these needs
    /// an arm of its own.
    /// </summary>
    private static Type VisualOf(TowerType type) => type switch
    {
        TowerType.EnergySwarm => typeof(EnergySwarmTowerVisual),
        TowerType.Saboteur or TowerType.SaboteurV2 => typeof(SabateurTowerVisual),
        _ => typeof(DronesTowerVisual),
    };

    // Something of the attack is under way: a mote or a mine in the air, a drone shooting or a beam held.
    private static bool IsMidShot(TowerBase tower) => tower.MyTowerType switch
    {
        TowerType.EnergySwarm => tower.SceneObject.GetAllInChildren<EnergySwarmProjectile>().Any(mote => mote.isMove),
        TowerType.Saboteur or TowerType.SaboteurV2 => DroneTowerBench.MinesInUse.Any(mine => mine.SceneObject.ActiveInScene && mine.IsTriggered),
        TowerType.LaserDrones => DroneTowerBench.ShownLines() > 0,
        _ => tower.SceneObject.GetAllInChildren<Drone>().Any(drone => drone.State == DroneUnit.DroneUnitState.Attacking),
    };

    /// <summary>
    /// Splits each pair into the two columns that xUnit passes as the theory's two parameters.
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
