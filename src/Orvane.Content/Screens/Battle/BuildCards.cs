namespace Orvane.Content.Screens.Battle;

/// <summary>The five build cards that open over a clicked spot: the weapon, its element, its price, or a lock.</summary>
public static class BuildCards
{
    public const float CardWidth = 136;
    public const float CardHeight = 184;

    /// <summary>Above the battle's screen (100), below its windows (400 and up).</summary>
    public const int Depth = 150;

    public static TowerCreatorView Build(ScenePart canvas)
    {
        // Only a card that can be bought takes the pointer: the row's glass, a locked card and one the energy cannot pay
        // let a click through to the spot or the ground behind, which the row often covers.
        // Over the battle's screen, whose encyclopedia and settings buttons hang where the cards of a spot high on the
        // left open; under its windows.
        var layer = canvas.Layer("Build cards", Depth);
        var row = layer.Sprite("TowerCreatorView", "panel", 5 * CardWidth + 4 * Theme.Gap + 2 * Theme.Gap, CardHeight + 2 * Theme.Gap);
        var view = row.SceneObject.Add<TowerCreatorView>(cards =>
        {
            cards.HasPicture = Portraits.Has;
            cards.ElementColors = [.. Enum.GetValues<ElementType>().Select(Fx.ColorOf)];
        });
        var line = row.Row("Cards", Theme.Gap);
        for (var i = 0; i < Prototype.SlotCount; i++)
        {
            view.towersViews.Add(Card(line, view, i));
        }

        line.Reposition();
        row.SceneObject.SetActive(false);
        return view;
    }

    private static TowerProtatypeView Card(ScenePart line, TowerCreatorView view, int index)
    {
        var bg = line.Card($"Card {index}", CardWidth, CardHeight);
        bg.AsButton();
        var border = bg.Sprite("Border", "highlight", 0, 0).Stretch();
        // A weapon not yet discovered is a black silhouette: the light behind it lets its shape read.
        bg.Icon("Backlight", "disc", 112).Tinted(Theme.Accent.WithAlpha(0.22f)).Dock(Align.Top, 0, 8);
        var picture = bg.Icon("Tower", "Default", 112).Dock(Align.Top, 0, 8);
        var element = bg.Icon("Element", "none_element_icon", 40).Dock(Align.TopLeft, 8, 8);
        var separator = bg.Sprite("Separator", "separator", CardWidth - 24, 4).Dock(Align.Bottom, 0, 56);
        var price = bg.Box("Price", CardWidth - 16, 48).Dock(Align.Bottom, 0, 6);
        var energy = price.Icon("Energy", Icons.Energy, 36).Dock(Align.Left, 8);
        var cost = price.Body("Cost", CardWidth - 64).Strong().Tinted(Theme.Amber).Pivoted(Align.Left).At(-16, 0);
        var locked = bg.Icon("Lock", "glyph_lock", 64).Tinted(Theme.Muted).Hidden();
        return bg.SceneObject.Add<TowerProtatypeView>(card =>
        {
            card.boxCollider = bg.Require<UiHitArea>();
            (card.bg, card.elementBorder, card.towerSprite, card.elementIcon) = (bg, border, picture, element);
            (card.separateLine, card.energyIcon, card.costLabel, card.lockIcon) = (separator, energy, cost, locked);
            card.towerCreatorView = view;
        });
    }
}
