namespace Orvane.Content.Screens.Menu;

/// <summary>The top bar with the player's balances, and the button bar that leads to the workshop, laboratory, skills and shop.</summary>
public static class MenuBarsScreen
{
    public static TopFixedPanel TopBar(ScenePart canvas)
    {
        var layer = canvas.Layer("Top bar", MenuPanelManager.topPanelDepth);
        var border = layer.Sprite("Hard border", "window_border", 0, 0).StretchToScreen().Tinted(Theme.Danger).Faded(0);
        border.Glow(Theme.Danger, 2600, 200).Faded(0.5f).DockToScreen(Align.Top, 0, 0);
        // Narrow enough to stay clear of the title and the library buttons on a 5:4 window.
        var bar = layer.Sprite("Bar", "panel", 800, 88).DockToScreen(Align.TopRight, Theme.Margin, Theme.Gap).Blocking();
        var row = bar.Row("Balances", Theme.Gap);
        var gold = row.Price("Gold", Icons.Gold, 176);
        var crystal = row.Price("Crystals", Icons.Crystal, 176);
        var dust = row.Price("Dust", Icons.Dust, 176);
        var battery = row.Price("Batteries", Icons.Battery, 176);
        row.Reposition();
        layer.Title("Game title", 560).Saying("ORVANE").Strong().Outlined().Tinted(Theme.Accent).Aligned(Align.Left)
            .DockToScreen(Align.TopLeft, Theme.Margin, Theme.Gap + 12);

        var top = layer.SceneObject.Add<TopFixedPanel>(top =>
        {
            (top.myPanel, top.goldLabel, top.crystalLabel, top.dustLabel, top.batteryLabel) = (layer, gold.Amount, crystal.Amount, dust.Amount, battery.Amount);
            top.hardBorder = border;
        });
        Status(bar, gold, crystal);
        return top;
    }

    /// <summary>Clicking the gold or the crystal balance opens a bubble under it that tells what the currency buys.</summary>
    private static StatusPanelView Status(UiSprite bar, PriceTag gold, PriceTag crystal)
    {
        var bubble = bar.Glass("Description", 420, 150).At(0, -130);
        bubble.Sprite("Tail", "white", 24, 24).Tinted(Theme.Accent).Faded(0.8f).At(0, 75).Set(tail => tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45));
        var text = bubble.Body("Text", 380, 130).Aligned(Align.Left);
        var status = bar.SceneObject.Add<StatusPanelView>(status =>
        {
            (status.goldLabel, status.vipMoneyLabel, status.descriptionLabel) = (gold.Amount, crystal.Amount, text);
            (status.DescriptionObject, status.bubble) = (bubble.SceneObject, bubble);
            (status.positionX1, status.positionX2) = (crystal.Box.Transform.LocalPosition.X, gold.Box.Transform.LocalPosition.X);
        });
        gold.Box.OnClick(status.ShowGoldDescription);
        crystal.Box.OnClick(status.ShowCrystalDescription);
        return status;
    }

    /// <summary>The size of the button bar along the bottom, right of the timed chest's plate.</summary>
    public const float BarWidth = 1280;
    public const float BarHeight = 200;

    public static ButtonsPanel ButtonBar(ScenePart canvas)
    {
        var layer = canvas.Layer("Buttons", MenuPanelManager.buttonsDepth);
        // Right of the timed chest's plate, which takes the lower left corner.
        var bar = layer.Box("Bar", BarWidth, BarHeight).DockToScreen(Align.BottomRight, Theme.Margin, Theme.Gap);
        bar.Glow(Theme.Accent, 1500, 260).Faded(0.12f).At(0, -40).Set(glow => glow.Additive = true);
        // The items stand on the bar's floor, so that a badge above one of them lifts no caption out of line.
        var row = bar.Row("Row", 32).Set(table => (table.Pivot, table.CellAlignment) = (Align.Bottom, Align.Bottom));
        row.SceneObject.Add<CaptionRow>();
        row.Transform.MoveTo(new Vector2(0, -100));
        var workshop = Item(row, "Workshop", "glyph_tower", "Panels/Workshop");
        var laboratory = Item(row, "Laboratory", "glyph_flask", "Panels/Laboratory");
        var skills = Item(row, "Skills", "skill_dd_icon", "Panels/Skills");
        var shop = Item(row, "Shop", "glyph_shop", "Panels/Shop");
        var help = Item(row, "Help", "glyph_help", "Panels/Help");
        var video = Item(row, "Video", "glyph_video", "Panels/Video");
        row.Reposition();
        layer.SceneObject.Add<NoticeManager>(notices =>
            (notices.workshopNotice, notices.laboratoryNotice, notices.skillNotice) =
            (workshop.Button.Badge().SceneObject, laboratory.Button.Badge().SceneObject, skills.Button.Badge().SceneObject));

        var panel = layer.SceneObject.Add<ButtonsPanel>(buttons =>
        {
            (buttons.myPanel, buttons.AdsButton, buttons.row) = (layer, video.Item.SceneObject, row);
            buttons.skillSprite = skills.Button.Transform.Find("Icon")!.SceneObject.Require<UiSprite>();
            buttons.windowButtons = new()
            {
                [ButtonsPanel.WorkshopWindow] = workshop.Item.SceneObject,
                [ButtonsPanel.LaboratoryWindow] = laboratory.Item.SceneObject,
                [ButtonsPanel.SkillWindow] = skills.Item.SceneObject,
                [ButtonsPanel.ShopWindow] = shop.Item.SceneObject,
            };
        });
        workshop.Button.OnClick(panel.OpenWorkshop);
        laboratory.Button.OnClick(panel.OpenLaboratory);
        skills.Button.OnClick(panel.OpenSkills);
        shop.Button.OnClick(panel.OpenShop);

        help.Button.OnClick(panel.ShowHelp);
        return panel;
    }

    private static (UiWidget Item, UiSprite Button) Item(ScenePart row, string name, string icon, string term)
    {
        var item = row.Box(name, 112, 200);
        var button = item.RoundButton("Button", icon, 112).Dock(Align.Top, 0, 24);
        // A caption takes its word's own width, so that a long one widens its place in the row instead of shrinking.
        item.Small("Caption", 124).Term(term).Strong().Outlined().Snug().Dock(Align.Bottom, 0, 24);
        return (item, button);
    }
}
