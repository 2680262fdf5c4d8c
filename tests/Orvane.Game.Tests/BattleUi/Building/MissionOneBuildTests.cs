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

    [Fact]
    public void The_cards_of_any_socket_stay_on_the_screen_and_clear_of_the_status_panel()
    {
        using var game = TestGame.InMission(1);
        game.RunUntil(() => EnergyGenerator.Link is { Energy: > 0 } && DropZonesController.Link!.dropAreaList.Count > 0);
        Scene.FindOfType<GameSceneButtons>()!.StopRoutines();
        game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
        var status = HeadlessHost.Find("MainView/Status").Require<UiWidget>();

        foreach (var spot in DropZonesController.Link!.dropAreaList.Where(area => area.Availiable && HeadlessHost.CanClick(area)))
        {
            game.Click(spot).Step();
            var cards = HeadlessHost.Find("TowerCreatorView").Require<UiWidget>();
            var (row, panel) = (Bounds(cards), Bounds(status));
            Assert.True(row.Top <= UiRoot.Size.Y / 2 && row.Bottom >= -UiRoot.Size.Y / 2, $"The cards of {spot.SceneObject.Name} leave the screen.");
            Assert.True(row.Top <= panel.Bottom || row.Left >= panel.Right, $"The cards of {spot.SceneObject.Name} slide under the status panel.");
            game.Click(spot).Step();
        }
    }

    private static (float Left, float Right, float Bottom, float Top) Bounds(UiWidget widget)
    {
        var centre = UiRoot.ScreenToCanvas(HeadlessHost.PixelOf(widget));
        return (centre.X - widget.Width / 2, centre.X + widget.Width / 2, centre.Y - widget.Height / 2, centre.Y + widget.Height / 2);
    }
}
