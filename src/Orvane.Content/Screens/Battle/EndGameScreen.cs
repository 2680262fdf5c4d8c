/*
 * Builds the mission result window once, with the pieces for a win and for a loss side by side,
 * and leaves the choice between them to EndGameView, which receives their references and tints.
 * Build makes the visuals first, then the view, then the presenter, because the presenter is
 * handed both the view and the video button. ModuleCard adds the one reward shown as a picture
 * with a title, in the same row as the three amounts. The HUD must exist beforehand, since two of
 * the buttons call its handlers directly.
 */
using Orvane.Game.BattleUi.EndGame;
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.BattleUi.TowerPanel;

namespace Orvane.Content.Screens.Battle;

/// <summary>The result of a mission: the verdict, three stars that light in turn, the rewards, and the ways out.</summary>
public static class EndGameScreen
{
    private const int Width = 1120;
    private const int Height = 720;

    /// <param name="canvas">The battle's canvas.</param>
    /// <param name="hud">Whose buttons lead out of the battle.</param>
    public static EndGamePresenter Build(ScenePart canvas, GameSceneButtons hud)
    {
        var window = new FramedWindow(canvas, "End game", null, Width, Height, y: 0);
        // Above the HUD's layer at 100 and the build cards at 150, so the result covers both.
        window.Panel.Depth = 500;
        var content = window.Container;
        // The clip is 16 units smaller than the window each way, 1104 by 704, which keeps the
        // light inside the frame. The light itself is 1008 high, so its upper and lower ends stay
        // outside the clip.
        var sweepPanel = content.Layer("Sweep").Set(layer => layer.ClipSize = new Vector2(Width - 16, Height - 16));
        var sweep = sweepPanel.Sprite("Light", "glow", 520, Height * 1.4f).Tinted(Theme.Accent).Faded(0.12f)
            .Set(light => light.Additive = true);

        var winBg = content.Glow(Theme.Accent, 1000, 520).Faded(0.35f).At(0, 200).SceneObject;
        var loseBg = content.Glow(Theme.Danger, 1000, 520).Faded(0.3f).At(0, 200).SceneObject;
        winBg.Name = "Win light";
        loseBg.Name = "Loss light";

        var stars = content.Group("Stars").At(0, 112);
        var win = stars.Sprite("Rays", "rays", 560, 560).Tinted(Theme.Amber).Faded(0.35f)
            .Set(rays => rays.Additive = true).Spinning(12).SceneObject;
        var lose = stars.Sprite("Embers", "rays", 520, 520).Tinted(Theme.Danger).Faded(0.16f)
            .Set(rays => rays.Additive = true).Spinning(-4).SceneObject;
        // The order is left, middle, right, with the larger middle star 32 units above its
        // neighbours. All three start with the empty sprite.
        var counter = stars.SceneObject.Add<StarCounter>(star => star.stars =
        [
            stars.Icon("Star 1", StarCounter.EmptySprite, 136).At(-184, -24),
            stars.Icon("Star 2", StarCounter.EmptySprite, 176).At(0, 8),
            stars.Icon("Star 3", StarCounter.EmptySprite, 136).At(184, -24),
        ]);

        // Offsets count from the container's centre: 360 - 96 puts the verdict at 264, and the row
        // of buttons sits near the opposite edge at -360 + 88 = -272.
        var result = content.Label("Result", 80, 880, 112).Strong().Outlined().At(0, Height / 2 - 96);

        var rewards = content.Row("Rewards", Theme.Gap).At(0, -104);
        var gold = rewards.Price("Gold", Icons.Gold, 160);
        var dust = rewards.Price("Dust", Icons.Dust, 160);
        var crystal = rewards.Price("Crystals", Icons.Crystal, 160);
        var module = ModuleCard(rewards);

        var buttons = content.Row("Buttons", Theme.Margin).At(0, -Height / 2 + 88);
        buttons.Button("Restart", "Panels/Restart", 320, look: ButtonLook.Quiet).OnClick(hud.RestartButtonClick);
        buttons.Button("Menu", "Panels/Main_menu", 320).OnClick(hud.MainMenuButtonClick);
        // Its click is wired only at the end, since the handler belongs to the presenter, which
        // does not exist yet.
        var video = buttons.Button("Video", "Panels/Double_gold", 360, look: ButtonLook.Primary);
        buttons.Reposition();

        var view = window.Root.Add<EndGameView>(end =>
        {
            (end.myPanel, end.leftBoreder, end.rightBorder) = (window.Panel, window.LeftBorder, window.RightBorder);
            (end.blackBg, end.container, end.panelBg, end.nothingCollider) = (window.BlackBg, content, window.PanelBg, window.ExitCollider);
            (end.goldLabel, end.dustLabel, end.crystalLabel) = (gold.Amount, dust.Amount, crystal.Amount);
            (end.gainedMod, end.gainedModTitle) = module;
            (end.WinEffect, end.WinEffectbg, end.LoseEffect, end.LoseEffectbg) = (win, winBg, lose, loseBg);
            (end.starController, end.resultLabel, end.rewards) = (counter, result, rewards);
            (end.softClipPanel, end.sweep) = (sweepPanel, sweep);
            (end.winTint, end.loseTint, end.paidTint, end.unpaidTint) = (Theme.Accent, Theme.Danger, Theme.Amber, Theme.Muted);
            end.absBorderPosition = window.HalfWidth;
        });

        return window.Root.Add<EndGamePresenter>(presenter =>
        {
            presenter.view = view;
            presenter.rewardVideoButton = video.OnClick(presenter.ShowRewardVideo).AsButton();
        });
    }

    /// <summary>
    /// The pair is taken apart by position in Build, so its order matters. Across the 360 units the
    /// picture covers 16 to 128 and the title 144 to 344, which leaves 16 at both edges and between
    /// them.
    /// </summary>
    private static (ApplyedTowerModuleView Module, UiLabel Title) ModuleCard(ScenePart rewards)
    {
        var card = rewards.Card("Module", 360, 144);
        var picture = card.Module("Picture", 112);
        picture.Box.Dock(Align.Left, 16);
        // The view below gets no reference to the count, so it is switched off here.
        picture.Count.SceneObject.SetActive(false);
        var title = card.Body("Title", 200, 96).Strong().Tinted(Theme.Amber).Dock(Align.Left, 144);
        var module = card.SceneObject.Add<ApplyedTowerModuleView>(view =>
            (view.modSprite, view.modBorder, view.crackSprite, view.modLevel) = (picture.Icon, picture.Frame, picture.Crack.SceneObject, picture.Level));
        return (module, title);
    }
}
