/*
 * Lays out the skills window and hands its pieces to a SkillPanel, which answers the clicks. Build
 * makes the button column and the details inset first, then adds the panel to the window's root
 * with its fields filled, and hooks up the clicks last, because the handlers call into the
 * finished panel. Button makes one round skill button and the component that carries its icon,
 * lock, hit area and ring. Closing is not a direct call: the window broadcasts ClosePanel with the
 * panel as its argument.
 */
namespace Orvane.Content.Screens.Menu;

/// <summary>The skills window: the three skills on the left, the chosen one's effect now and at the next level on the right.</summary>
public static class SkillScreen
{
    private const int Width = 1280;
    private const int Height = 760;

    public static SkillPanel Build(ScenePart canvas)
    {
        var window = new FramedWindow(canvas, "Skills", "Panels/Skills", Width, Height);
        var page = window.Page;
        var column = page.Column("Buttons", Theme.Margin).Dock(Align.Left, 96);
        var dd = Button(column, SkillPanel.DoubleDamageName, SkillType.DoubleDamage);
        var stun = Button(column, SkillPanel.StunName, SkillType.Stun);
        var energy = Button(column, SkillPanel.EnergyName, SkillType.Energy);
        // Called once all three buttons are in the column, so that the layout takes in each of
        // them.
        column.Reposition();

        // Two text columns share these 800 units: the current effect starts at Theme.Margin and
        // the next level's at 416, where a width of 340 ends at 756. Their rows line up only
        // through equal offsets (256, 296, 344), so a row moved on one side has to move on the
        // other.
        var details = page.Inset("Details", 800, Height - 160).Dock(Align.Right);
        var title = details.Title("Title", 720).Strong().Aligned(Align.Left).Dock(Align.TopLeft, Theme.Margin, 24);
        var level = details.Body("Level", 300).Tinted(Theme.Amber).Strong().Aligned(Align.Right).Dock(Align.TopRight, Theme.Margin, 32);
        var desc = details.Body("Description", 736, 112).Tinted(Theme.Muted).Aligned(Align.TopLeft).Dock(Align.TopLeft, Theme.Margin, 104);
        details.Separator(736).Dock(Align.Top, 0, 232);
        details.Small("Now", 340).Term("Skills/Now").Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.TopLeft, Theme.Margin, 256);
        var stats = details.Body("Effect", 340).Aligned(Align.Left).Dock(Align.TopLeft, Theme.Margin, 296);
        var duration = details.Body("Duration", 340).Aligned(Align.Left).Dock(Align.TopLeft, Theme.Margin, 344);
        // Kept in a variable, unlike the "Now" caption, because the panel receives its object as
        // NextLevelLabel beside the two next-level labels.
        var next = details.Small("Next", 340).Term("Skills/Next_level").Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.TopLeft, 416, 256);
        var statsNext = details.Body("Next effect", 340).Aligned(Align.Left).Dock(Align.TopLeft, 416, 296);
        var durationNext = details.Body("Next duration", 340).Aligned(Align.Left).Dock(Align.TopLeft, 416, 344);

        var buttons = details.Row("Actions", Theme.Margin * 2).Dock(Align.Bottom, 0, Theme.Margin);
        var upgrade = buttons.LongButton("Upgrade", "Panels/Upgrade", 340, Icons.Gold);
        var use = buttons.LongButton("Use", "Panels/Use", 300);
        buttons.Reposition();

        // The tuples pair fields with values by position. The three skill buttons have one type,
        // so two of them swapped would still compile and put the wrong skill behind a field.
        var panel = window.Root.Add<SkillPanel>(skills =>
        {
            (skills.myPanel, skills.leftBoreder, skills.rightBorder, skills.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (skills.container, skills.panelBg, skills.exitCollider) = (window.Container, window.PanelBg, window.ExitCollider);
            (skills.ddButton, skills.stunButton, skills.energyButton, skills.upgradeButton, skills.useButton) = (dd, stun, energy, upgrade, use);
            (skills.skillTitle, skills.skillLevel, skills.skillDesc, skills.skillStats, skills.skillDuration) = (title, level, desc, stats, duration);
            (skills.skillStatsNext, skills.skillDurationNext, skills.NextLevelLabel) = (statsNext, durationNext, next.SceneObject);
        });
        // Each pass has its own button variable, so every handler passes the button it was added
        // to and one panel method serves all three.
        foreach (var button in new[] { dd, stun, energy })
        {
            button.SceneObject.Require<SimpleButton>().ClickHandlers.Add(() => panel.SkillButtonClick(button));
        }

        upgrade.OnClick(panel.UpgradeButtonClick);
        use.OnClick(panel.UseButtonClick);
        window.OnClose(() => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, panel));
        return panel;
    }

    private static RoundButtonForSkill Button(ScenePart column, string name, SkillType type)
    {
        var face = column.RoundButton(name, Orvane.Game.BattleUi.Hud.GameSceneButtons.IconOf(type), 160);
        face.AsButton();
        // At 196 against the face's 160, the ring reaches 18 units beyond it on each side.
        var ring = face.Sprite("Chosen", "ring", 196, 196).Tinted(Theme.Amber);
        var lockIcon = face.Icon("Lock", "glyph_lock", 64).Dock(Align.BottomRight, -8, -8);
        // The picture is found by the child name "Icon", so this depends on the name RoundButton
        // gives it; the ring and the lock are already at hand as variables.
        return face.SceneObject.Add<RoundButtonForSkill>(button =>
        {
            (button.icon, button.lockIcon, button.myCollider, button.highlight) = (face.Transform.Find("Icon")!.SceneObject.Require<UiSprite>(), lockIcon, face.Require<UiHitArea>(), ring);
        });
    }
}
