namespace Orvane.Content.Screens.Chests;

/// <summary>The window that tells what a chest may give: its pictures on the left, the text and the buy button on the right.</summary>
public static class ChestInfoScreen
{
    private const int Width = 1120;
    private const int Height = 560;

    public static ChestInfoPanel Build(ScenePart canvas)
    {
        var window = new FramedWindow(canvas, "Chest info", "Panels/Chest_info", Width, Height);
        var container = window.Container;
        var border1 = container.Card("Picture", 200, 200).At(-185, 40);
        var icon1 = border1.Icon("Icon", "modules_all_icon", 150);
        // Below and to the right of the first, left of the text: the panel moves the first picture up for it.
        var border2 = container.Card("Second picture", 190, 190).At(-150, -110);
        var icon2 = border2.Icon("Icon", "modules_all_icon", 140);
        border1.Sprite("Frame", "highlight", 0, 0).Stretch();
        var page = window.Page;
        var text = page.Box("Text", 520, Height - 200).Dock(Align.TopRight, 0, 16);
        var desc = text.Body("Description", 520, 160).Aligned(Align.TopLeft).Dock(Align.Top);
        var chance = text.Small("Chance", 520, 96).Tinted(Theme.Muted).Aligned(Align.TopLeft).Dock(Align.Top, 0, 176);
        var buy = page.LongButton("Buy", "Panels/Buy", 384, Icons.Crystal).Dock(Align.BottomRight, 64, 0);

        var panel = window.Root.Add<ChestInfoPanel>(info =>
        {
            (info.myPanel, info.leftBoreder, info.rightBorder, info.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (info.container, info.panelBg, info.exitCollider) = (window.Container, window.PanelBg, window.ExitCollider);
            (info.border1, info.icon1, info.border2, info.icon2) = (border1, icon1, border2, icon2);
            (info.desc, info.chanceLabel, info.buyButton) = (desc, chance, buy);
        });
        buy.OnClick(panel.BuyButtonClick);
        window.OnClose(() => panel.Hide(true));
        window.ExitCollider.SceneObject.Require<SimpleButton>().ClickHandlers.Add(() => panel.Hide(true));
        return panel;
    }
}
