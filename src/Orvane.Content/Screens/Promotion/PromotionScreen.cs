/*
 * Puts the promotion window together around two components: MoreGameItem holds the list of games
 * and takes the arrow clicks, while MoreGamePanel gets the widgets and takes the action button's
 * click. Build adds the item first, because the panel is given a reference to it, and connects the
 * clicks last. Button works apart from that: it adds an entry to an existing bar and runs whatever
 * action the caller passes. Neither method looks at whether there is a game to show, so that is
 * for the caller to decide.
 */
namespace Orvane.Content.Screens.Promotion;

/// <summary>The window of our other games, and the bar's button that opens it when there is any game to show.</summary>
public static class PromotionScreen
{
    private const int Width = 1120;
    private const int Height = 720;

    public static MoreGamePanel Build(ScenePart canvas, List<AndroidMoreGameItem> games)
    {
        var window = new FramedWindow(canvas, "More games", "Panels/More_games", Width, Height);
        var page = window.Page;
        var item = page.SceneObject.Add<MoreGameItem>(list => list.MoreGameItems = games);

        var stage = page.Inset("Stage", 520, 480).Dock(Align.Left, 72);
        var picture = stage.Sprite("Picture", "glyph_globe", 420, 420);
        var title = page.Title("Game", 352).Strong().Aligned(Align.Left).Dock(Align.TopRight, 32, 48);
        // Wider than the 520 stage by 40 on each side, so the 80-wide arrows docked at its ends
        // straddle the stage's edges. The panel gets this box's object, which holds both arrows at
        // once.
        var arrows = stage.Box("Arrows", 600, 120);
        var left = arrows.IconButton("Left", "glyph_left", 80).Dock(Align.Left);
        var right = arrows.IconButton("Right", "glyph_right", 80).Dock(Align.Right);

        var rewards = page.Column("Rewards", Theme.Gap).Dock(Align.Right, 48, 0);
        var (gold, goldMark) = Reward(rewards, "Gold", Icons.Gold);
        var (crystals, crystalMark) = Reward(rewards, "Crystals", Icons.Crystal);
        rewards.Reposition();
        var action = page.LongButton("Action", "Panels/Download", 320).Dock(Align.BottomRight, 48, 40);
        // Handed to the panel as buttonText, so the caption begins as "Panels/Download" and can be
        // changed from there.
        var caption = action.titleLabel!;

        // Mind the names and the order: metalReward takes the gold amount, and rewardsGained holds
        // the check marks with gold first and crystals second.
        var panel = window.Root.Add<MoreGamePanel>(more =>
        {
            (more.moreGameItem, more.myPanel, more.leftBoreder, more.rightBorder, more.blackBg) = (item, window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (more.container, more.panelBg, more.exitCollider) = (window.Container, window.PanelBg, window.ExitCollider);
            (more.promoTexture, more.gameTitle, more.metalReward, more.crystalReward) = (picture, title, gold, crystals);
            (more.rewardsGained, more.button, more.buttonText, more.arrows) = ([goldMark, crystalMark], action.SceneObject, caption, arrows.SceneObject);
        });
        left.OnClick(item.OnArrowLeftClick);
        right.OnClick(item.OnArrowRightClick);
        action.OnClick(panel.OnButtonClick);
        window.OnClose(() => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, panel));
        return panel;
    }

    /// <summary>The bar's button; there is none to click while no game is promoted.</summary>
    public static UiWidget Button(ButtonsPanel bar, Action open)
    {
        // The bar must already have its row when this is called.
        var row = bar.row!;
        var item = row.Box("More games", 160, 200);
        item.RoundButton("Button", "glyph_gift", 144).Dock(Align.Top).OnClick(open);
        item.Small("Caption", 200).Term("Panels/More_games").Strong().Outlined().Dock(Align.Bottom, 0, 8);
        // Comes after the entry is complete, so that the fitting counts it.
        Achievements.AchievementsScreen.FitBar(row);
        return item;
    }

    /// <summary>
    /// Returns the amount's label for the text and the check mark as a bare object.
    /// </summary>
    private static (UiLabel Amount, SceneObject Mark) Reward(ScenePart column, string name, string icon)
    {
        var group = column.Card(name, 320, 104);
        group.Icon("Icon", icon, 64).Dock(Align.Left, 24);
        var amount = group.Title("Amount", 140).Strong().Tinted(Theme.Amber).Aligned(Align.Left).Dock(Align.Left, 112);
        var mark = group.Icon("Received", "glyph_check", 56).Tinted(Theme.Good).Dock(Align.Right, 24);
        return (amount, mark.SceneObject);
    }
}
