using Orvane.Game.BattleUi.Hud;
using Orvane.Game.Tests.BattleUi.Building;

namespace Orvane.Game.Tests.BattleUi.TowerPanel;

public sealed class TowerWordTests
{
    private const string ComboWord = "Battle/Text_combo";

    // On a 4:3 window the open panel covers the leftmost spots, and the tower on them; in the middle nothing is in the way.
    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(1024, 768, false)]
    [InlineData(2560, 1080, true)]
    public void The_word_of_a_tower_that_becomes_a_combo_is_seen_and_not_hidden_behind_its_panel(int width, int height, bool leftmost)
    {
        using var game = TestGame.WithProfile();
        Screen.Resize(width, height);
        GameSetup.StartMission(1);
        game.Step();
        game.RunUntil(() => EnergyGenerator.Link is { Energy: > 0 } && DropZonesController.Link!.dropAreaList.Count > 0);
        Scene.FindOfType<GameSceneButtons>()!.StopRoutines();
        game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
        var free = DropZonesController.Link!.dropAreaList.Where(area => area.Availiable && HeadlessHost.CanClick(area))
            .OrderBy(area => HeadlessHost.PixelOf(area).X).ToList();
        var spot = leftmost ? free[0] : free[free.Count / 2];

        // The start design grows into a gatling and then into a gauss, a combo.
        game.Click(spot).Click("TowerCreatorView/Card 0");
        game.RunUntil(() => ControlsBattle.TowerOn(spot)!.isSpawned);
        EnergyGenerator.Link!.AddEnergy(1000, useFactor: false);
        game.Click(ControlsBattle.TowerOn(spot)!).Click("TowerPanel/Upgrade 0");
        game.RunUntil(() => ControlsBattle.TowerOn(spot)!.isSpawned).Click("TowerPanel/Upgrade 1").Run(0.35f);
        var tower = ControlsBattle.TowerOn(spot)!;
        Assert.Equal(TowerType.Gauss, tower.MyTowerType);
        Assert.True(Scene.FindOfType<TowerManager>()!.IsOpen);

        var word = Scene.FindAllOfType<LocalizedLabel>().Single(label => label.Term == ComboWord && label.SceneObject.ActiveInScene);
        var pixel = HeadlessHost.PixelOf(word.Transform.Position);
        Assert.True(UiPicker.PickUi(pixel) is null, $"The combo word at {pixel} is behind {UiPicker.PickUi(pixel)?.Name} at {width}x{height}.");
        Assert.InRange(pixel.X, 0, width);
        Assert.InRange(pixel.Y, 0, height);

        // Where nothing hides the tower, the word rises straight over it.
        if (HeadlessHost.CanClick(tower))
        {
            Assert.Equal(tower.Transform.Position + new Vector3(0, 4, 0), word.Transform.Position);
        }
    }
}
