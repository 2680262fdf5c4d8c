namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The loading scene with a hint and with a recipe, and the curtain as it starts to open.</summary>
public sealed class LoadingView : ShotView
{
    public override IEnumerable<string> Names => ["loading", "loading-recipe", "curtain"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        var scene = new SceneObject("Loading");
        new LoadingScene().Build(scene);

        // Disabled, it shows its hint but never moves on.
        var script = scene.GetInChildren<LoadingScript>()!;
        script.Enabled = false;
        Scene.Add(scene);
        Array.ForEach([script.towerSprite, .. script.modSprites], picture => picture.Hidden());
        var isRecipe = shot.View == "loading-recipe";
        script.SetNewHint(isRecipe ? Localization.CountTerms("Hints") + ComboResolver.Link.Combos.Count : 1);
        if (shot.View == "curtain")
        {
            var curtain = Curtain.ForBattle(Scene.FindOfType<UiRoot>()!);
            curtain.HideLoadingView();
            shot.Run(LoadingPanelView.OpenDelay + 0.05f);
        }
    }
}
