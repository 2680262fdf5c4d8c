/*
 * Lays out the loading screen from back to front: backdrop, space picture, title, glass card and
 * spinner. The card carries LoadingScript, which is handed the hint label and the recipe icons
 * that it works with.
 */
namespace Orvane.Content.Scenes;

/// <summary>The screen between the menu and a battle: the shattered moon, the game's name, and a hint or a combo's recipe.</summary>
public sealed class LoadingScene : IGameScene
{
    public string Name => Mission.LoadingScene;

    public void Build(SceneObject scene)
    {
        var canvas = scene.Canvas("Loading");
        canvas.Backdrop().Faded(1);
        canvas.Sprite("Space", "space", 2560, UiRoot.Height);
        var title = canvas.Group("Title").At(0, 160).FitWidth(1720);
        title.Sprite("Moon", "shattered_moon", 880, 880).At(400, 0);
        title.Sprite("Logo", "logo", 840, 189).At(-360, 0);

        var card = canvas.Glass("Card", 1200, 272).At(0, -352);
        var recipe = card.Group("Recipe").At(0, 64);
        card.SceneObject.Add<LoadingScript>(loading =>
        {
            loading.hintLabel = card.Body("Hint", 1104, 232);
            loading.towerSprite = recipe.Icon("Tower", "", 168).Hidden();
            // One icon for each slot of a prototype, so the row follows SlotCount; like the
            // tower's icon, they start hidden.
            loading.modSprites = [.. Enumerable.Range(0, PrototypeData.SlotCount).Select(i => recipe.Icon($"Module {i}", "", 132).Hidden())];
        });

        var spinner = canvas.Group("Spinner").DockToScreen(Align.BottomRight, 64, 88);
        // Two partial rings, 70% and 45% filled, turn in opposite directions at different speeds.
        spinner.Icon("Outer", "ring", 72).Tinted(Theme.Accent).Filled(FillMode.Radial, 0.7f).Spinning(240);
        spinner.Icon("Inner", "ring", 48).Tinted(Color.Hex("ff5fd6")).Filled(FillMode.Radial, 0.45f).Spinning(-330);
    }
}
