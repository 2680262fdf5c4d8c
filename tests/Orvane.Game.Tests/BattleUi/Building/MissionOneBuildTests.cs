/*
 * Plays the first mission by pointer, from building and upgrading a tower to the layout of cards,
 * panels and the result window. A test makes its own game, waits for energy and spots, stops the
 * HUD's routines and runs until the loading curtain has opened, in that order, before it clicks.
 * It then picks spots that are both available and clickable, as others would not open their cards.
 * Positions are compared in canvas units with y up, through the boxes that Bounds works out.
 */
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.Building;

public sealed class MissionOneBuildTests
{
    [Fact]
    public void On_the_first_map_the_start_design_is_built_on_a_clicked_socket_and_grows_into_a_gatling_and_a_gauss()
    {
        using var game = TestGame.InMission(1);
        // The pattern is false while Link is null, so the wait can begin before the generator
        // exists, and the spot list is read only once there is energy.
        game.RunUntil(() => EnergyGenerator.Link is { Energy: > 0 } && DropZonesController.Link!.dropAreaList.Count > 0);
        // Keeps the first mission's tutorial from opening during the run below and getting in the
        // way of the clicks.
        Scene.FindOfType<GameSceneButtons>()!.StopRoutines();
        // The curtain takes clicks until it has opened, so the first click has to wait for its
        // delay and its opening time.
        game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
        var spot = DropZonesController.Link!.dropAreaList.First(area => area.Availiable && HeadlessHost.CanClick(area));
        // Cost and energy are read before the clicks, because the click on the card is what pays.
        var cost = DataHolder.Link!.prototypes[0].GetBaseCost();
        var energy = EnergyGenerator.Link!.Energy;

        game.Click(spot).Click("TowerCreatorView/Card 0");
        var tower = ControlsBattle.TowerOn(spot)!;
        Assert.Equal(energy - cost, EnergyGenerator.Link.Energy);
        game.RunUntil(() => tower.isSpawned);

        // Ample energy keeps the price from deciding whether the two upgrades below go through.
        EnergyGenerator.Link.AddEnergy(1000, useFactor: false);
        game.Click(tower).Click("TowerPanel/Upgrade 0");
        Assert.Equal(TowerType.Gatling, ControlsBattle.TowerOn(spot)!.MyTowerType);
        // The tower is looked up on the spot again after an upgrade, as the variable from the
        // first build may no longer be the one standing there. The panel is not reopened between
        // the upgrades, so it has to follow the spot to its new tower, which the last assertion
        // checks through saveTower.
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

        // The filter runs lazily, so a spot is judged clickable when the loop reaches it; the
        // cards of the spot before must be closed by then, or they could cover it and drop it from
        // the test.
        foreach (var spot in DropZonesController.Link!.dropAreaList.Where(area => area.Availiable && HeadlessHost.CanClick(area)))
        {
            game.Click(spot).Step();
            var cards = HeadlessHost.Find("TowerCreatorView").Require<UiWidget>();
            var (row, panel) = (Bounds(cards), Bounds(status));
            // The canvas has its origin in the middle: one 1080 high would run from -540 to 540.
            Assert.True(row.Top <= UiRoot.Size.Y / 2 && row.Bottom >= -UiRoot.Size.Y / 2, $"The cards of {spot.SceneObject.Name} leave the screen.");
            // Wholly below the status panel or wholly to its right counts as clear, and touching
            // edges are allowed.
            Assert.True(row.Top <= panel.Bottom || row.Left >= panel.Right, $"The cards of {spot.SceneObject.Name} slide under the status panel.");

            // Nothing of the battle's screen stands over a card that can be bought: all of it takes the click.
            foreach (var card in Scene.FindAllOfType<TowerProtatypeView>().Where(card => card.boxCollider.Enabled))
            {
                var (left, right, bottom, top) = Bounds(card.Require<UiWidget>());
                // Samples the four corners 12 units in from the edges, so a card from 0 to 100
                // across is tried at 12 and 88.
                foreach (var corner in new[] { new Vector2(left + 12, top - 12), new Vector2(right - 12, top - 12), new Vector2(left + 12, bottom + 12), new Vector2(right - 12, bottom + 12) })
                {
                    var hit = UiPicker.PickUi(UiRoot.CanvasToScreen(corner));
                    Assert.True(hit == card.SceneObject, $"{hit?.Name} stands over a card of {spot.SceneObject.Name} at {corner}.");
                }
            }

            // A second click on the same spot closes its cards before the next one is tried.
            game.Click(spot).Step();
        }
    }

    // The cards of a spot cover others; a player who aims at one of those through a locked card or the row's frame gets it.
    [Fact]
    public void A_spot_behind_the_open_cards_but_not_behind_a_card_that_can_be_bought_takes_the_click()
    {
        using var game = TestGame.InMission(1);
        game.RunUntil(() => EnergyGenerator.Link is { Energy: > 0 } && DropZonesController.Link!.dropAreaList.Count > 0);
        Scene.FindOfType<GameSceneButtons>()!.StopRoutines();
        game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
        var creator = Scene.FindOfType<TowerCreator>()!;
        // The list is fixed while no cards are open, because open cards cover spots and would
        // change what CanClick answers.
        var spots = DropZonesController.Link!.dropAreaList.Where(area => area.Availiable && HeadlessHost.CanClick(area)).ToList();
        var tried = 0;

        foreach (var open in spots)
        {
            game.Click(open).Step();
            // An enabled collider marks a card that can be bought. The boxes are measured after
            // the click, since they belong to the row now open.
            var cards = Scene.FindAllOfType<TowerProtatypeView>().Where(card => card.boxCollider.Enabled).Select(card => Bounds(card.Require<UiWidget>())).ToList();
            var row = Bounds(HeadlessHost.Find("TowerCreatorView").Require<UiWidget>());
            foreach (var behind in spots.Where(spot => spot != open))
            {
                var at = UiRoot.ScreenToCanvas(HeadlessHost.PixelOf(behind));
                // Keeps the spots whose pixel lies within the row but outside the cards that can
                // be bought, where the click should pass through to the spot.
                if (!Inside(row, at) || cards.Exists(card => Inside(card, at)))
                {
                    continue;
                }

                tried++;
                game.Click(HeadlessHost.PixelOf(behind)).Step();
                Assert.True(creator.activDropArea == behind, $"A click on {behind.SceneObject.Name} under the cards of {open.SceneObject.Name} did not open its cards.");
                // Closes the cards just opened and opens the first spot's again, so that the next
                // candidate is tried against the row measured above.
                game.Click(behind).Step().Click(open).Step();
            }

            game.Click(open).Step();
            Assert.Null(creator.activDropArea);
        }

        // Without this the test would pass even if no spot ever lay behind a row and nothing had
        // been checked.
        Assert.True(tried > 0, "No spot lay behind another's cards.");
    }

    /// <summary>
    /// The edges themselves count as outside.
    /// </summary>
    private static bool Inside((float Left, float Right, float Bottom, float Top) box, Vector2 point) =>
        point.X > box.Left && point.X < box.Right && point.Y > box.Bottom && point.Y < box.Top;

    [Fact]
    public void The_encyclopedia_and_settings_buttons_step_aside_while_a_towers_panel_is_open_and_come_back_after()
    {
        using var game = TestGame.InMission(1);
        OpenTowerPanel(game);
        var panel = Bounds(HeadlessHost.Find("TowerPanel/Panel").Require<UiWidget>());

        foreach (var button in LibraryButtons())
        {
            var box = Bounds(button.Require<UiWidget>());
            // One side clear of the panel is enough. A hidden button passes wherever it lies, so
            // stepping aside may mean moving or hiding.
            var apart = box.Right <= panel.Left || box.Left >= panel.Right || box.Top <= panel.Bottom || box.Bottom >= panel.Top;
            Assert.True(!button.ActiveInScene || apart, $"{button.Name} lies over the open tower panel.");
        }

        // The two seconds let the sale end and the buttons return.
        game.Click("TowerPanel/Sell").Run(2);
        // The panel's object may be inactive once it has closed, so the search includes inactive
        // ones.
        Assert.False(Scene.FindOfType<TowerManager>(includeInactive: true)!.IsOpen);
        Assert.All(LibraryButtons(), button => Assert.True(HeadlessHost.CanClick(button), $"{button.Name} did not come back."));
    }

    [Fact]
    public void The_result_window_closes_over_an_open_tower_panel_and_the_zoom_tab()
    {
        using var game = TestGame.InMission(1);
        OpenTowerPanel(game);

        // The payload is the number of souls and how many were kept, so 10 and 10 is a win.
        Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, 10);
        game.Run(3);

        Assert.True(HeadlessHost.CanClick(HeadlessHost.Find("End game/Menu")));
        foreach (var name in new[] { "TowerPanel", "Zoom" })
        {
            // An object that is missing counts as hidden, just like an inactive one.
            Assert.False(Scene.Find(name)?.ActiveInScene ?? false, $"{name} still shows behind the result window.");
        }
    }

    // Builds the start design on a free socket and opens its panel.
    private static void OpenTowerPanel(TestGame game)
    {
        game.RunUntil(() => EnergyGenerator.Link is { Energy: > 0 } && DropZonesController.Link!.dropAreaList.Count > 0);
        Scene.FindOfType<GameSceneButtons>()!.StopRoutines();
        game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
        var spot = DropZonesController.Link!.dropAreaList.First(area => area.Availiable && HeadlessHost.CanClick(area));
        game.Click(spot).Click("TowerCreatorView/Card 0");
        var tower = ControlsBattle.TowerOn(spot)!;
        // The tower is clicked only once it has spawned, and the extra second gives its panel time
        // to open.
        game.RunUntil(() => tower.isSpawned).Click(tower).Run(1);
        Assert.True(Scene.FindOfType<TowerManager>()!.IsOpen);
    }

    private static SceneObject[] LibraryButtons() =>
        [.. new[] { "Encyclopedia", "Settings" }.Select(name => Scene.Find("MainView")!.Transform.Find("Library")!.Find(name)!.SceneObject)];

    /// <summary>
    /// Builds the box in canvas units around the widget's position, taken as its centre: a widget
    /// 40 by 20 at (100, 50) gives left 80, right 120, bottom 40 and top 60.
    /// </summary>
    private static (float Left, float Right, float Bottom, float Top) Bounds(UiWidget widget)
    {
        var centre = UiRoot.ScreenToCanvas(HeadlessHost.PixelOf(widget));
        return (centre.X - widget.Width / 2, centre.X + widget.Width / 2, centre.Y - widget.Height / 2, centre.Y + widget.Height / 2);
    }
}
