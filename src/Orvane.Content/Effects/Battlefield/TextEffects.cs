/*
 * Builds the floating words and numbers of a battle as templates. Word makes text that faces the
 * camera, and Term adds a label that carries a localisation term; the other methods start from one
 * of these and, where needed, attach the component that drives the text.
 */
namespace Orvane.Content.Effects.Battlefield;

/// <summary>The words and numbers that float over the battle.</summary>
public static class TextEffects
{
    public static WorldText Crit() => Word("crit", 0.85f, Color.Red);

    public static SceneObject LevelUp() => Term("Battle/Text_level_up", 1.15f, Color.Hex("ffd84a"));

    public static SceneObject Combo() => Term("Battle/Text_combo", 1.5f, Color.Hex("78fff7"));

    public static SceneObject Evade()
    {
        var popup = new SceneObject("evade popup");
        // The word hangs 2.6 above the popup's root, so the root can be placed at the unit's own
        // position.
        var word = popup.Hang(Term("Battle/Text_evaded", 0.7f, Color.Hex("d5e4ef")), 2.6f);
        return popup.Add<EvadePopup>(evade => evade.Text = word.Require<WorldText>()).SceneObject;
    }

    public static ChargeVisual Charge()
    {
        var word = Word("charge", 0.8f, Color.Hex("78fff7"));
        return word.SceneObject.Add<ChargeVisual>(charge => charge.text = word);
    }

    public static SceneObject Energy()
    {
        var amount = Word("energy", 0.95f, Color.White);
        var icon = Fx.Icon("fx_energy", Color.White, 0.9f);
        amount.Pivot = new Vector2(0, 0.5f);
        // The number starts at the shared origin and runs right, while the icon ends there and
        // runs left. A pivot of 0.95 lets the last 5% of the icon's width reach past the origin.
        icon.Pivot = new Vector2(0.95f, 0.5f);
        amount.SceneObject.Hang(icon.SceneObject);
        return amount.SceneObject.Hidden().Add<EnergyText>(energy => (energy.text, energy.sprite) = (amount, icon)).SceneObject;
    }

    private static WorldText Word(string name, float size, Color color) =>
        new SceneObject(name).Add<WorldText>(text =>
            (text.Size, text.Color, text.Facing, text.SortingOrder) = (size, color, Facing.Camera, 5));

    /// <summary>
    /// The term serves both as the object's name and as the label's key.
    /// </summary>
    private static SceneObject Term(string term, float size, Color color) =>
        Word(term, size, color).SceneObject.Add<LocalizedLabel>(label => label.Term = term).SceneObject;
}
