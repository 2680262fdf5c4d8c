/*
 * Plays mission 3's two blast doors against each other and against a tower on the catwalk.
 * Shutting one way takes the remaining choices away, because a route to the core has to stay open;
 * reopening the door or selling the tower gives them back. Doors() tells left from right by X.
 */
using Orvane.Game.Maps.Terran;

namespace Orvane.Game.Tests.Maps.Terran;

/// <summary>The blast doors of mission 3, through the real scene, level and data, as the player taps them.</summary>
public class DoorTests
{
    [Fact]
    public void A_paid_door_sends_its_column_round_by_the_other_door_then_reopens_and_costs_more()
    {
        using var game = TestGame.InMission(3);
        game.Step(3);
        game.ReadHint();
        var (left, right) = Doors();
        var energy = EnergyGenerator.Link!;
        // The click has to wait until the button can really be hit on the screen.
        game.RunUntil(() => HeadlessHost.CanClick(left.sprites!), timeout: 10);
        Assert.Equal(("30", "30"), (left.text!.Text, right.text!.Text));

        var before = energy.Energy;
        game.Click(left.sprites!);
        // Long enough for the door to reach its shut height, which is checked below.
        game.Run(0.6f);

        Assert.Equal(before - 30, energy.Energy);
        Assert.True(left.dropArea!.lockPathPoint!.IsBusy);
        Assert.Equal(PathBlocker.ShutHeight, left.door!.Transform.LocalPosition.Y, 0.01f);
        Assert.False(right.dropArea!.Availiable, "shutting the other door too would seal the map");
        Assert.False(right.sprites!.ActiveSelf);

        var walker = Scene.FindOfType<SpawnManager>()!.PoolSpawner.SpawnUnitInPosition(
            TestBattle.Kind("TerranMarine_1"), 0, Route(0), 0, Route(0).BasePath[0].Position, false, true, false);
        // Stops at whichever door the walker reaches first, so a walker sent to the shut door
        // fails the next check instead of running into the timeout.
        game.RunUntil(() => Near(walker, right) || Near(walker, left), timeout: 25);
        Assert.True(Near(walker, right), "the column crossed over to the open door");

        // Calls the handler directly while the door is shut; the unchanged energy shows that
        // nothing is charged twice.
        left.OnButtonClick();
        Assert.Equal(before - 30, energy.Energy);

        game.RunUntil(() => left.IsIdle, timeout: 30);
        game.Step(3);
        // After one use the price has gone from 30 to 45, on the label as well as in GetCost.
        Assert.Equal(("45", 45), (left.text.Text, left.GetCost()));
        Assert.False(left.dropArea.lockPathPoint.IsBusy);
        Assert.True(right.dropArea.Availiable);
        Assert.True(right.sprites.ActiveSelf);
    }

    [Fact]
    public void Doors_and_towers_together_never_shut_every_way_to_the_core()
    {
        using var game = TestGame.InMission(3);
        game.Step(3);
        var (left, right) = Doors();
        // The catwalk is the one spot on the core's X that locks a route point without being a
        // door.
        var catwalk = DropZonesController.Link!.dropAreaList.Single(spot => spot is not PathBlockerDropArea && spot.lockPathPoint is not null
            && MathF.Abs(spot.Transform.Position.X - Middle()) < 1);

        var tower = TestBattle.BuildFree(game, catwalk);
        Assert.All(new[] { left, right }, door => Assert.False(door.dropArea!.Availiable || door.sprites!.ActiveSelf));
        var energy = EnergyGenerator.Link!.Energy;
        // The button is hidden by now, so the handler is called directly: it must neither take
        // energy nor start the door.
        left.OnButtonClick();
        game.Step(2);
        Assert.Equal((energy, true), (EnergyGenerator.Link.Energy, left.IsIdle));

        tower.SellTower(0);
        game.Step(3);
        Assert.True(left.sprites!.ActiveSelf && right.sprites!.ActiveSelf);

        // The same conflict the other way round: with the left door shut first, it is the catwalk
        // that may not be built on.
        left.OnButtonClick();
        game.Step(3);
        Assert.False(catwalk.Availiable, "a tower on the catwalk would cut the left gate off while its door is shut");
        Assert.True(Scene.FindOfType<TowerCreator>()!.CheckCalculete(), "the route graph still reaches the core");
    }

    private static (PathBlocker Left, PathBlocker Right) Doors()
    {
        var doors = Scene.FindAllOfType<PathBlocker>().OrderBy(door => door.Transform.Position.X).ToList();
        Assert.Equal(2, doors.Count);
        return (doors[0], doors[1]);
    }

    private static float Middle() => Scene.FindOfType<CorePresenter>()!.Transform.Position.X;

    private static MyPath Route(int index) => Scene.FindOfType<SpawnManager>()!.path[index];

    private static bool Near(UnitBase unit, PathBlocker door) =>
        Vector3.Distance(unit.Transform.Position.Flat(), door.Transform.Position.Flat()) < 2;
}
