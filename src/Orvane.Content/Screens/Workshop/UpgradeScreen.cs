/*
 * Builds the upgrade window and returns its SelectUpgradePanel. Build makes three offer cards, a
 * notice about a new slot and a row of three buttons, then wires them to the panel in the
 * callback. Choosing and buying are separate steps: a click on a card passes its view to the
 * panel, and the buy button calls a method of its own that gets no view. Offer puts one card
 * together from its layers, and Burst adds the sparks.
 */
namespace Orvane.Content.Screens.Workshop;

/// <summary>The upgrade window: three offers, and the buttons to buy one, to roll new ones, and to reset the prototype.</summary>
public static class UpgradeScreen
{
    private const int Width = 1280;
    private const int Height = 800;
    /// <summary>
    /// Three cards with gaps of 40 take 3 * 336 + 80 = 1088 of the window's 1280.
    /// </summary>
    private const float CardWidth = 336;
    private const float CardHeight = 420;

    public static SelectUpgradePanel Build(ScenePart canvas, Action close)
    {
        var window = new FramedWindow(canvas, "Upgrade", "Panels/Upgrade_prototype", Width, Height);
        window.OnClose(close);
        var page = window.Page;
        var cards = page.Row("Offers", 40).At(0, 96);
        var views = Enumerable.Range(0, 3).Select(i => Offer(cards, i)).ToArray();
        // The row is arranged only once its cards exist; the button row below follows the same
        // order.
        cards.Reposition();

        var notice = page.Box("New slot", 640, 48).At(0, -178);
        notice.Icon("Icon", "glyph_plus", 40).Tinted(Theme.Amber).Dock(Align.Left);
        notice.Body("Text", 580).Term("Panels/Upgrade_opens_slot").Tinted(Theme.Amber).At(28, 0);

        var buttons = page.Row("Buttons", 40).At(0, -page.Height / 2 + 56);
        var reset = buttons.LongButton("Reset", "Panels/Reset_upgrades", 288);
        var reroll = buttons.LongButton("Reroll", "Panels/Reroll_upgrades", 352, Icons.Crystal);
        var buy = buttons.LongButton("Buy", "Panels/Buy_upgrade", 352, Icons.Gold);
        buttons.Reposition();

        return window.Root.Add<SelectUpgradePanel>(panel =>
        {
            (panel.myPanel, panel.leftBoreder, panel.rightBorder, panel.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (panel.container, panel.panelBg, panel.exitCollider, panel.absBorderPosition) = (window.Container, window.PanelBg, window.ExitCollider, window.HalfWidth);
            (panel.upgradeViews, panel.newSlotOpen) = (views, notice.SceneObject);
            (panel.upgradeButton, panel.degradeButton, panel.rerollButton, panel.buttonsRow) = (buy, reset, reroll, buttons);
            buy.OnClick(panel.OnUpgradeButtonClick);
            reset.OnClick(panel.OnDegradeButtonClick);
            reroll.OnClick(panel.OnRerollClick);
            foreach (var view in views)
            {
                // The handler sits on the offer's outer box, which is the object that holds the
                // UpgradeView, and each pass captures its own view.
                view.SceneObject.OnClick(() => panel.OnUpgradeClick(view));
            }
        });
    }

    private static UpgradeView Offer(ScenePart row, int index)
    {
        var place = row.Box($"Offer {index + 1}", CardWidth, CardHeight).Blocking();
        // This is 24 larger than the card both ways, so it reaches 12 beyond each side. It starts
        // transparent, unlike the flash, which starts hidden.
        var selector = place.Sprite("Selected", "highlight", CardWidth + 24, CardHeight + 24).Tinted(Theme.Amber).Faded(0);
        var bg = place.Sprite("Card", "card", CardWidth, CardHeight);
        bg.Sprite("Rarity light", "glow", CardWidth, 160).Faded(0.5f).Set(glow => glow.Additive = true).At(0, CardHeight / 2 - 40);
        var title = bg.Title("Rarity", CardWidth - 32, 56).Tinted(Color.White).At(0, CardHeight / 2 - 48);
        var rows = bg.Box("Bonuses", CardWidth, 260).At(0, -40);
        // All three labels start at the centre of the rows box, and no spacing between them is set
        // here. Their order is the one in which the callback reads them.
        var labels = new[] { ("Damage", "glyph_damage"), ("Attack speed", "glyph_speed"), ("Range", "glyph_range") }.Select(stat =>
        {
            var label = rows.Label(stat.Item1, Theme.TitleSize, CardWidth - 96, 64).Strong().At(0, 0);
            // The icon is a child of its label and so moves and hides with it. Its centre is at
            // -128, which leaves 18 between its left side and the card's edge.
            label.Icon("Icon", stat.Item2, 44).Tinted(Theme.Muted).At(-(CardWidth - 96) / 2 - 8, 0);
            return label;
        }).ToArray();
        var flash = place.Sprite("Flash", "highlight", CardWidth, CardHeight).Set(light => light.Additive = true).Hidden();
        var burst = Burst(place);

        return place.SceneObject.Add<UpgradeView>(view =>
        {
            (view.damageValue, view.attackSpeedValue, view.rangeValue, view.upgradeTitle) = (labels[0], labels[1], labels[2], title);
            (view.bg, view.animationPart, view.selector, view.ps) = (bg, flash, selector, burst);
        });
    }

    /// <summary>Sparks thrown out of the card's middle just before it grows in, in units of a tenth of its width.</summary>
    private static ParticleSystem Burst(ScenePart place)
    {
        var burst = place.SceneObject.AddChild("Burst").Particles(ParticleLook.Spark, Theme.Amber).Manual()
            .Burst(40).Sphere(0.4f).Speed(14, drag: 5).Life(0.6f).Size(0.8f, 1, 0.3f).Vary(0.5f).Stretched(0.04f).Fading(0, 0.5f);
        burst.Duration = 0.15f;
        // The sparks run on unscaled time, so slowing or stopping the game's clock does not hold
        // them up.
        burst.Unscaled = true;
        // The scale is 33.6, which turns the sphere's 0.4 into about 13 and the speed of 14 into
        // about 470. The sparks therefore grow with CardWidth.
        burst.Transform.LocalScale = new Vector3(CardWidth / 10);
        return burst;
    }
}
