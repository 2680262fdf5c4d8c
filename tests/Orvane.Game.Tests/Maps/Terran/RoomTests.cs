/*
 * Follows barracks rooms from their level data to the soldiers they release, first on mission 5's
 * real scene and then with rooms built by hand. A room takes its entry by index, opens when the
 * wave of its Level starts, and holds back victory while its soldiers are still to come.
 * Released() picks those soldiers out of the unit map.
 */
using Orvane.Game.Maps.Terran;
using Orvane.Game.Maps.Zerg;

namespace Orvane.Game.Tests.Maps.Terran;

public class RoomTests
{
    [Fact]
    public void Mission_five_gives_each_barracks_its_entry_and_opens_the_one_whose_wave_starts()
    {
        using var game = TestGame.InMission(5);
        game.Step(3);
        var rooms = Scene.FindAllOfType<TerranRoom>().OrderBy(room => room.index).ToList();
        Assert.Equal([2, 5], rooms.Select(room => room.Level));
        Assert.Equal(["4", "3"], rooms.Select(room => room.counter!.Text));

        // As the spawn manager announces the start of the wave with index 2.
        Messenger<bool, int>.Broadcast(GameEvents.CanSendNextWave, false, 2);
        // Four is the number on the first room's counter; the second room, with 3, waits for wave
        // 5 and must stay shut.
        game.RunUntil(() => Released().Count == 4, timeout: 30);

        Assert.Equal(TerranRoomView.OpenHeight, rooms[0].view!.door!.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(TerranRoomView.ShutHeight, rooms[1].view!.door!.Transform.LocalPosition.Y, 0.01f);
        Assert.False(rooms[0].counter!.Transform.Parent!.SceneObject.ActiveSelf);
        var lane = rooms[0].spawnPoint!.Transform.Position;
        Assert.All(Released(), unit => Assert.True(Vector3.Distance(unit.Transform.Position.Flat(), lane.Flat()) < 30));
    }

    [Fact]
    public void Victory_waits_for_the_soldiers_of_a_room_that_has_begun_to_open()
    {
        using var battle = new TestBattle([TestBattle.Wave(TestBattle.Dummy())]);
        var place = Scene.Create("Room");
        place.Transform.Position = new Vector3(30, 0, TestBattle.LaneZ);
        var room = place.Add<TerranRoom>(made =>
        {
            made.spawnPoint = made.SceneObject;
            made.spawner = battle.Waves;
        });
        // Init has to come before SpawnUnitWave, since it hands the room its soldier kind, count
        // and duration.
        room.Init(new TerranRoomDate { level = 0, stat = TestBattle.Dummy(), pathIndex = 0, duration = 2, count = 2 });
        battle.RunUntil(() => battle.Units.Count == 1);
        room.SpawnUnitWave();

        // This kills the wave's only unit while the room is still opening. No enemy is left on the
        // field, yet 3 seconds later the battle must not have ended.
        battle.Units[0].KillImmediately();
        battle.Run(3);
        Assert.Empty(battle.Endings);

        battle.RunUntil(() => battle.Units.Count == 2, timeout: 10);
        // With the room's two soldiers dead as well, nothing holds the ending back.
        battle.Units.ForEach(unit => unit.KillImmediately());
        battle.RunUntil(() => battle.Endings.Count == 1, timeout: 5);
        Assert.Equal((10, 10), battle.Endings[0]);
    }

    [Fact]
    public void A_room_without_data_never_opens_and_one_of_no_soldiers_opens_empty()
    {
        using var battle = new TestBattle();
        var customizer = Scene.Create("Map").Add<RacialMapCustomizer>(made => made.spawner = battle.Waves);
        var (bare, empty) = (Room(customizer, 0), Room(customizer, 1));
        customizer.terranLevelDatas = [new TerranLevelData
        {
            // Has to equal the id given to TerranLoader below, or the rooms would find no data.
            LevelId = DataHolder.Link!.StringId,
            roomData = [new TerranRoomDate { level = 0, stat = TestBattle.Dummy(), count = 0 }],
        }];
        // The list has a single entry, so index 3 finds none and that room keeps Level -1, while
        // index 0 gets the entry with a count of 0. Both indexes must be set before the loader
        // runs.
        bare.index = 3;
        empty.index = 0;
        customizer.TerranLoader(DataHolder.Link.StringId);

        // Starts wave 0, the level of the empty room: its door opens though no soldier comes out.
        customizer.NewWaveStart(false, 0);
        battle.Run(5);
        Assert.Equal((-1, TerranRoomView.ShutHeight), (bare.Level, bare.view!.door!.Transform.LocalPosition.Y));
        Assert.Equal(TerranRoomView.OpenHeight, empty.view!.door!.Transform.LocalPosition.Y, 0.01f);
        Assert.Empty(battle.Units);
    }

    private static TerranRoom Room(RacialMapCustomizer customizer, int index)
    {
        var room = customizer.SceneObject.AddChild($"Room {index}");
        var door = room.AddChild("Door", Vector3.Up * TerranRoomView.ShutHeight);
        // The door starts at its shut height, so a room that never opens can be told by its
        // position.
        var view = room.Add<TerranRoomView>(made => made.door = door);
        return room.Add<TerranRoom>(made => (made.view, made.spawnPoint) = (view, room));
    }

    /// <summary>
    /// Soldiers from a room carry wave number -1, which sets them apart from the units of numbered
    /// waves; dead ones are left out.
    /// </summary>
    private static List<UnitBase> Released() =>
        [.. Scene.Find("UnitsMap")!.GetAllInChildren<UnitBase>().Where(unit => unit.WaveNum == -1 && unit.HP > 0)];
}
