namespace Orvane.Content.Screens.Battle;

/// <summary>The five build cards that open over a clicked spot: the weapon, its element, its price, or a lock.</summary>
public static class BuildCards
{
    public const float CardWidth = 168;
    public const float CardHeight = 224;

    public static TowerCreatorView Build(ScenePart canvas)
    {
        var row = canvas.Glass("TowerCreatorView", 5 * CardWidth + 4 * Theme.Gap + 2 * Theme.Gap, CardHeight + 2 * Theme.Gap);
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
        bg.Glow(Theme.Accent.WithAlpha(0.45f), 176, 150).Dock(Align.Top, 0, 0);
        var picture = bg.Icon("Tower", "Default", 136).Dock(Align.Top, 0, 8);
        var element = bg.Icon("Element", "none_element_icon", 44).Dock(Align.TopLeft, 8, 8);
        var separator = bg.Sprite("Separator", "separator", CardWidth - 32, 4).Dock(Align.Bottom, 0, 64);
        var price = bg.Box("Price", CardWidth - 24, 48).Dock(Align.Bottom, 0, 10);
        var energy = price.Icon("Energy", Icons.Energy, 40).Dock(Align.Left, 8);
        var cost = price.Body("Cost", CardWidth - 80).Strong().Tinted(Theme.Amber).Pivoted(Align.Left).At(-20, 0);
        var locked = bg.Icon("Lock", "glyph_lock", 72).Tinted(Theme.Muted).Hidden();
        return bg.SceneObject.Add<TowerProtatypeView>(card =>
        {
            card.boxCollider = bg.Require<UiHitArea>();
            (card.bg, card.elementBorder, card.towerSprite, card.elementIcon) = (bg, border, picture, element);
            (card.separateLine, card.energyIcon, card.costLabel, card.lockIcon) = (separator, energy, cost, locked);
            card.towerCreatorView = view;
        });
    }
}
