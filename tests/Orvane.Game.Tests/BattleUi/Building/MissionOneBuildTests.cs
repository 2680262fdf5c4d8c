using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.Building;

public sealed class MissionOneBuildTests
{
    [Fact]
    public void On_the_first_map_the_start_design_is_built_on_a_clicked_socket_and_grows_into_a_gatling_and_a_gauss()
    {
        using var game = TestGame.InMission(1);
        game.RunUntil(() => EnergyGenerator.Link is { Energy: > 0 } && DropZonesController.Link!.dropAreaList.Count > 0);
        Scene.FindOfType<GameSceneButtons>()!.StopRoutines();
        game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
        var spot = DropZonesController.Link!.dropAreaList.First(area => area.Availiable && HeadlessHost.CanClick(area));
        var cost = DataHolder.Link!.prototypes[0].GetBaseCost();
        var energy = EnergyGenerator.Link!.Energy;

        game.Click(spot).Click("TowerCreatorView/Card 0");
        var tower = ControlsBattle.TowerOn(spot)!;
        Assert.Equal(energy - cost, EnergyGenerator.Link.Energy);
        game.RunUntil(() => tower.isSpawned);

        EnergyGenerator.Link.AddEnergy(1000, useFactor: false);
        game.Click(tower).Click("TowerPanel/Upgrade 0");
        Assert.Equal(TowerType.Gatling, ControlsBattle.TowerOn(spot)!.MyTowerType);
        game.RunUntil(() => ControlsBattle.TowerOn(spot)!.isSpawned).Click("TowerPanel/Upgrade 1");
        Assert.Equal(TowerType.Gauss, ControlsBattle.TowerOn(spot)!.MyTowerType);
        Assert.Equal(ControlsBattle.TowerOn(spot), Scene.FindOfType<TowerManager>()!.saveTower);
    }
}
