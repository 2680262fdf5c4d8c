/*
 * Follows the player through the loading scene and tests the curtain that covers a change of
 * scene. Boot runs the real setup but replaces the menu and the battle by empty scenes, and
 * records the name of each loaded scene in _visited. The tests let game time pass in measured
 * steps and look at the scene, the hint or the curtain on both sides of a deadline.
 */
namespace Orvane.Game.Tests.Core;

public sealed class LoadingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly List<string> _visited = [];

    private static LoadingScript Loading => Scene.FindOfType<LoadingScript>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_boots_into_the_first_mission_and_a_returning_one_into_the_menu()
    {
        Boot().RunUntil(() => Scene.ActiveName == Mission.LoadingScene);
        Assert.Contains(Localization.Get("Hints/Hint_52"), Loading.hintLabel.Text);
        // The loading scene lasts about three seconds: at 2.9 it is still there, and 0.3 later the
        // battle has begun.
        _game.Run(2.9f);
        Assert.Equal(["BootScene", "LoadingScene"], _visited);
        _game.Run(0.3f);
        Assert.Equal(Mission.TerranScene, Scene.ActiveName);

        // Leaving a paused battle.
        Time.Scale = 0;
        _game.Holder.goToMainMenu = true;
        Scene.Load(Mission.LoadingScene);
        _game.Step();
        Assert.Contains(Localization.Get("Hints/Hint_53"), Loading.hintLabel.Text);
        // The wait must run out although the time scale is 0, and the scale has to be back at 1 in
        // the menu, or the menu would stand still.
        _game.Run(3.2f);
        Assert.Equal((Mission.MainMenuScene, 1), (Scene.ActiveName, Time.Scale));

        _game.Quit();
        _visited.Clear();
        // Boot subscribes _visited.Add once more. The list holds two names and not four, so Quit
        // must have dropped the earlier subscription.
        Boot().Run(5);
        Assert.Equal(["BootScene", "MainMenuScene"], _visited);
    }

    [Fact]
    public void Without_a_mission_any_hint_or_recipe_may_show()
    {
        HashSet<string> shown = [];
        for (var visit = 0; visit < 30; visit++)
        {
            _game.Quit();
            Scene.Register(Mission.TerranScene, _ => { });
            Scene.Load(Mission.LoadingScene);
            // The visit number is the seed, so the thirty draws are the same in every run. It is
            // set before the step in which the loading scene makes its choice.
            Rng.Seed(visit);
            _game.Step();

            var modules = Loading.modSprites.Count(sprite => sprite.SceneObject.ActiveInScene);
            var isRecipe = Loading.towerSprite.SceneObject.ActiveInScene;
            var recipe = isRecipe ? ComboResolver.GetCombo(Enum.Parse<TowerType>(Loading.towerSprite.SpriteName)) : null;
            // A hint shows no module sprites; a recipe shows exactly as many as the combo of the
            // displayed tower needs.
            Assert.Equal(recipe?.Modules.Count ?? 0, modules);
            Assert.Equal(isRecipe, Loading.hintLabel.Text.EndsWith('\n'));
            shown.Add(isRecipe ? "recipe" : "hint");
        }

        Assert.Equal(2, shown.Count);
    }

    [Fact]
    public void The_curtain_opens_after_a_second_and_stays_shut_when_called_back()
    {
        var curtain = Scene.Create("Curtain");
        var view = curtain.Add<LoadingPanelView>(
            view => (view.up, view.down) = (curtain.AddChild("Up").Transform, curtain.AddChild("Down").Transform));

        Messenger.Broadcast(GameEvents.HideLoadingView);
        _game.Run(0.9f);
        Assert.Equal(0, view.up.LocalPosition.Y);
        _game.Run(1);
        Assert.InRange(view.up.LocalPosition.Y, 100, 500);

        Messenger.Broadcast(GameEvents.ShowLoadingView);
        _game.Run(4);
        // The first opening would have switched the curtain off long before now. That it is still
        // active and back at 0 shows that calling it back also cancels the pending switch-off.
        Assert.Equal((true, 0), (curtain.ActiveSelf, view.down.LocalPosition.Y));

        Messenger.Broadcast(GameEvents.HideLoadingView);
        _game.Run(3.1f);
        Assert.Equal((false, -540), (curtain.ActiveSelf, view.down.LocalPosition.Y));
    }

    // Only the way between the scenes matters here, so its two ends are left empty.
    private TestGame Boot()
    {
        GameSetup.Start();
        Scene.Register(Mission.MainMenuScene, _ => { });
        Scene.Register(Mission.TerranScene, _ => { });
        Scene.Loaded += _visited.Add;
        return _game;
    }
}
