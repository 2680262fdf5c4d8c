/*
 * Checks a Watcher on a hand-built round zone placed over one spawned unit. The zone is moved to
 * the unit first, and the queries are asked only once the watcher has registered it, because they
 * answer from what it has seen.
 */
namespace Orvane.Game.Tests.Battle;

// The queries of a zone that the battle itself no longer asks: the units in an area, inside tests and scatter points.
public sealed class WatcherQueryTests
{
    [Fact]
    public void A_zone_answers_who_is_inside_and_where_to_scatter()
    {
        using var battle = new TestBattle();
        var unit = battle.Spawn(TestBattle.Dummy(), x: 30);
        battle.Step(2);
        var zone = Scene.Create("Zone");
        zone.Transform.Position = unit.Position;
        zone.AddRoundTrigger(3);
        var centre = zone.AddChild("Centre", new Vector3(0, 0, 2));
        var watcher = zone.Add<Watcher>(area => (area.CenterPointObj, area.CenterPointSpreadRadius) = (centre.Transform, 1.5f));

        battle.RunUntil(() => watcher.units.Count > 0, timeout: 2);

        Assert.Equal([unit], watcher.GetunitsInArea(7));
        Assert.Empty(watcher.GetunitsInArea(1));
        Assert.Empty(watcher.GetEnemies(1));
        Assert.Empty(watcher.GetAllies(0));
        Assert.True(watcher.IsInside(zone.Transform.Position));
        Assert.False(watcher.IsInside(zone.Transform.Position + new Vector3(20, 0, 0)));
        // Scatter points vary between draws, so 20 are tested; each must keep the centre's height
        // and stay within the spread of 1.5.
        for (var draw = 0; draw < 20; draw++)
        {
            var point = watcher.CenterPoint;
            Assert.Equal(centre.Transform.Position.Y, point.Y, 1e-4f);
            Assert.InRange(Vector3.Distance(point, centre.Transform.Position), 0, 1.5f);
        }

        // Only a centre is configured here, and the front point is then the zone's own position.
        Assert.Equal(zone.Transform.Position, watcher.FrontPoint);
    }
}
