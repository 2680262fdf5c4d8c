/*
 * Tests the saboteur's mines and the volleys of three orbital platforms, in battles without waves
 * where the enemies are those a test spawns. The tests follow the volleys with their own listeners
 * on the tower's events, and read the mines from the scene. InstantTowerVisual lays mines and
 * strikes at once, so no flight time comes between pick and effect.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Battle;

public class MineAndOrbitalTests
{
    /// <summary>
    /// Searches the scene again at each read, so a count needed later must be kept in a variable.
    /// </summary>
    private static List<SimpleMine> Mines => [.. Scene.FindAllOfType<SimpleMine>().Where(mine => mine.InUse)];

    [Fact]
    public void A_saboteur_fills_its_quota_on_the_ground_three_mines_at_a_time()
    {
        using var battle = new TestBattle();
        var tower = (SabateurBase)battle.Build(30, Recipe(TowerType.Saboteur));
        var quota = tower.Require<SabateurAI>().MaxActiveMines;
        List<int> volleys = [];
        tower.MineSpawnEvent += (spots, _) => volleys.Add(spots.Count);

        battle.Run(15);

        // The last volley is empty: with the quota full the tower still raises the event, but with
        // no spots.
        Assert.Equal((quota, 3, 0), (Mines.Count, volleys.Max(), volleys[^1]));
        Assert.All(Mines, mine => Assert.InRange(mine.Transform.Position.Z, LaneZ - 2, LaneZ + 2));
    }

    [Fact]
    public void Mines_hurt_and_stun_once_and_are_replaced()
    {
        using var battle = new TestBattle();
        var tower = (SabateurBase)battle.Build(30, Recipe(TowerType.Saboteur));
        battle.Run(10);
        var quota = Mines.Count;
        var unit = battle.Spawn(Dummy(speed: 3));

        battle.RunUntil(() => unit.HP < unit.MaxHP);
        // Looks just before the stun ends, when the speed is tiny but not zero, then just after
        // it. The loop goes on for nearly another stun, to catch one that is applied twice.
        battle.Run(tower.StunDuration - 0.1f);
        Assert.InRange(unit.myMovement!.MoveSpeed, 0.0002f, 0.001f);
        battle.Run(0.2f);
        for (var waited = 0f; waited < tower.StunDuration - 0.3f; waited += 0.1f)
        {
            Assert.Equal(3, unit.myMovement.MoveSpeed, 0.001f);
            battle.Run(0.1f);
        }

        unit.KillImmediately();
        battle.Run(10);
        Assert.Equal(quota, Mines.Count);
    }

    [Fact]
    public void Selling_a_saboteur_sets_off_its_mines_even_one_in_the_air()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(30, Recipe(TowerType.Saboteur));
        battle.Run(10);
        // One mine is marked as triggered before the sale; the Activate that comes after it, as on
        // landing, must still take the mine out of use.
        var flying = Mines[0];
        flying.IsTriggered = true;

        battle.Sell(tower, fadeSeconds: 0);
        flying.Activate();

        Assert.True(flying is { InUse: false, IsTriggered: true });
        battle.Run(2);
        Assert.Empty(Mines);
    }

    [Theory]
    [InlineData(TowerType.OrbitalLaser, true)]
    [InlineData(TowerType.OrbitalRocket, false)]
    [InlineData(TowerType.OrbitalBlaster, false)]
    public void An_orbital_volley_strikes_three_different_units_in_range(TowerType type, bool keepsItsPicks)
    {
        using var battle = new TestBattle();
        var tower = (OrbitalPlatformBase)battle.Build(24, Recipe(type));
        // The five stand at x = 14 to 34, at most 10 m along the lane from the tower at 24; the
        // sixth is 46 m away.
        var units = Enumerable.Range(0, 5).Select(i => battle.Spawn(Dummy(), x: 14 + (5 * i))).ToList();
        var far = battle.Spawn(Dummy(), x: 70);
        List<HashSet<ITarget>> volleys = [];
        tower.TargetsPickedEvent += (targets, _) => volleys.Add([.. targets]);

        battle.RunUntil(() => volleys.Count == 5);

        Assert.All(volleys, volley => Assert.Equal(3, volley.Count));
        Assert.All(volleys[0], target => Assert.True(target.HP < target.MaxHP));
        // The laser must pick the same three in all five volleys; for the others one differing
        // volley is enough.
        Assert.Equal(keepsItsPicks, volleys.TrueForAll(volleys[0].SetEquals));
        Assert.Equal(far.MaxHP, far.HP);

        var hidden = volleys[4].First();
        hidden.IsInvisible = true;
        battle.RunUntil(() => volleys.Count == 6);
        Assert.Equal((3, false), (volleys[5].Count, volleys[5].Contains(hidden)));

        tower.myAI!.SetTurnedOn(false);
        battle.Run(8);
        // Once switched off, the laser raises one last volley with no targets, the others none.
        Assert.Equal(keepsItsPicks ? [0] : [], volleys.Skip(6).Select(volley => volley.Count));
    }
}
