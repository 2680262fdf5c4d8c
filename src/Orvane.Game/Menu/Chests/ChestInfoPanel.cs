/*
 * Fills and runs the purchase window that ChestsInShop opens for a clicked chest. Init has to come
 * before Show: it turns the chest's sprite names into icons and a category text through Fill, then
 * builds the labels from them. BuyButtonClick runs the stored action, which does the paying and
 * handing over in ChestsInShop, and then closes the window.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Chests;

/// <summary>
/// What a chest may give, before it is bought: its pictures, how many modules of which category and level, and the buy
/// button. It holds its buy action only while it is open, so a later click cannot buy anything.
/// </summary>
public sealed class ChestInfoPanel : FramedPanel
{
    public const string Highlight = "[78fff7]";

    public UiWidget border1 = null!;
    public UiSprite icon1 = null!;
    public UiWidget border2 = null!;
    public UiSprite icon2 = null!;
    public UiLabel desc = null!;
    public LongButton buyButton = null!;
    public UiLabel chanceLabel = null!;

    public bool isForTower;
    /// <summary>
    /// Null for a chest that the player cannot pay for; the buy click then only closes the window.
    /// </summary>
    public Action? BuyChestAction;

    public bool IsOpen { get; private set; }

    public void Init(Chest chest, Action? buyChestAction, bool canSpentCrystal)
    {
        BuyChestAction = buyChestAction;
        // Fill only sets this to true, so without the reset a tower chest shown earlier would
        // leave its wording on the next chest.
        isForTower = false;
        var category = "";
        Fill(chest.Chest_sprite_name, icon1, ref category);
        if (chest.HasTwoPictures)
        {
            category += ", ";
            Place(border1, new Vector2(-214, 84), 190);
            border2.SceneObject.SetActive(true);
            // Fill appends a module category, giving "a", "b" for two of them, but a tower's name
            // replaces the text so far, separator included.
            Fill(chest.Chest_sprite_name_dop, icon2, ref category);
        }
        else
        {
            Place(border1, new Vector2(-185, 40), 200);
            border2.SceneObject.SetActive(false);
        }

        chanceLabel.Text = isForTower
            ? Localization.Get("Panels/Chest_tower").Replace("%combo_name%", category, StringComparison.Ordinal)
            : Localization.Get("Panels/Chest_module_chance");
        // For display only: BuyChest charges the cost saved in the shop cell, which
        // ChestsInShop.Show takes from the same CrystalCost.
        var price = chest.CrystalCost.ToString(CultureInfo.InvariantCulture);
        buyButton.Init(canSpentCrystal, price);
        buyButton.valueLabel?.Color = canSpentCrystal ? Color.White : new Color(0.74f, 0.74f, 0.74f, 1);
        desc.Text = Localization.Get("Panels/You_will_gain")
            .Replace("%mods_count%", $"{Highlight}{chest.ModuleCount.ToString(CultureInfo.InvariantCulture)}[-]", StringComparison.Ordinal)
            .Replace("%category_name%", category, StringComparison.Ordinal)
            .Replace("%mods_level%", chest.GetModLevels(), StringComparison.Ordinal);
    }

    public override void Show(int widgetDepth, object[]? parametres)
    {
        IsOpen = true;
        OpenFramed();
    }

    public override void Hide(bool withAnimation)
    {
        IsOpen = false;
        BuyChestAction = null;
        CloseFramed(withAnimation);
    }

    public void BuyButtonClick()
    {
        // Taken out of the field before it runs, so another click during the call finds null and
        // cannot pay twice.
        var action = BuyChestAction;
        BuyChestAction = null;
        action?.Invoke();
        Hide(true);
    }

    private static void Place(UiWidget border, Vector2 at, float size)
    {
        border.Transform.LocalPosition = new Vector3(at.X, at.Y, 0);
        border.Size = new Vector2(size, size);
    }

    private void Fill(string name, UiSprite icon, ref string category)
    {
        var kind = ChestCategory.Of(name);
        icon.SpriteName = kind.Icon;
        if (kind.IsTower)
        {
            category = $"{Highlight}\"{Localization.Get(kind.TitleTerm)}\"[-]";
            isForTower = true;
        }
        else
        {
            // Trimmed after the hyphens go, because they can leave spaces at the ends: "- Laser -"
            // becomes "laser".
            var title = Localization.Get(kind.TitleTerm).Replace("-", "", StringComparison.Ordinal).Trim().ToLower(CultureInfo.CurrentCulture);
            category += $"{Highlight}\"{title}\"[-]";
        }
    }
}
