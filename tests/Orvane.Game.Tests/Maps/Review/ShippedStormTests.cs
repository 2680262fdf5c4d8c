using Orvane.Game.Maps.Zerg;

namespace Orvane.Game.Tests.Maps.Review;

/// <summary>The storms of the swarm's missions, on their own scenes and with the storms their levels ship.</summary>
public class ShippedStormTests
{
    [Theory]
    [InlineData(13, ZergGlobalDebuffType.Range)]
    [InlineData(15, ZergGlobalDebuffType.Speed)]
    [InlineData(20, ZergGlobalDebuffType.Speed)]
    public void A_tower_built_or_upgraded_during_a_storm_ends_with_its_normal_stats(int mission, ZergGlobalDebuffType type)
    {
        using var game = TestGame.InMission(mission);
        game.Step(3);

        // The test starts the storm's wave itself; the mission's own waves would bring their new enemies' pages, which pause.
        var waves = Scene.FindOfType<SpawnManager>()!;
        waves.StopWaiting();
        var customizer = Scene.FindOfType<RacialMapCustomizer>()!;
        // The first storm of the kind that the mission ships, wherever the waves put it.
        var storm = customizer.selectZergLevelData!.data.First(debuff => debuff.debuffType == type);
        var wave = storm.level;
        var spots = DropZonesController.Link!.dropAreaList
            .Where(spot => spot is not PathBlockerDropArea && spot.lockPathPoint is null && spot.bonus == CurrentDropAreaBonus.None)
            .ToList();
        var before = TestBattle.BuildFree(game, spots[0]);

        // As the spawn manager announces the start of that wave.
        Messenger<bool, int>.Broadcast(GameEvents.CanSendNextWave, false, wave - 1);
        game.Run(1);
        Assert.True(customizer.DebuffIsRunning);
        Assert.NotEqual(Normal(before), Stats(before));

        var during = TestBattle.BuildFree(game, spots[1]);
        Assert.NotEqual(Normal(during), Stats(during));
        var upgraded = before.LevelUp(-1, before.GetUpgradeCostWithSelectedModule(-1));
        game.RunUntil(() => upgraded.isSpawned);
        Assert.NotEqual(Normal(upgraded), Stats(upgraded));

        game.Run(storm.duration);
        Assert.Equal((-1, false), (waves.waveIndex, customizer.DebuffIsRunning));
        Assert.All(new[] { upgraded, during }, tower => Assert.Equal(Normal(tower), Stats(tower)));
    }


    private static List<(float Speed, float Range)> Stats(TowerBase tower) =>
        [.. tower.MyAttackers.Select(gun => (MathF.Round(gun.AttackSpeed, 2), MathF.Round(gun.MaxRange, 2)))];

    private static List<(float Speed, float Range)> Normal(TowerBase tower) =>
        [.. tower.MyAttackers.Select(gun => (MathF.Round(gun.BaseAttackSpeed, 2), MathF.Round(gun.BaseRange, 2)))];
}
