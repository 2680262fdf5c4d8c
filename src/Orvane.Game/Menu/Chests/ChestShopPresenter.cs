/*
 * Draws one shop cell in one of two states, which ChestsInShop picks when it shows the section.
 * Init fills the cell with a chest, its price and whether it can be paid for, while
 * InitErrorConnection leaves a darkened picture with no chest behind it. Both work on the same
 * widgets, so Init first undoes the error state. ChestsInShop handles the click and reads
 * saveChest, CanBuy and saveUpgradeCost from here.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Chests;

/// <summary>One chest in the shop: its picture and glows by size, its category icons, its price and whether it can be bought.</summary>
public sealed class ChestShopPresenter : Component
{
    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color Dark = new(0.2f, 0.2f, 0.2f, 1);

    public UiSprite chestSprite = null!;
    public UiSprite whiteGlow = null!;
    public UiSprite colorGlow = null!;
    public UiSprite upGlow = null!;
    public UiSprite currencyIcon = null!;
    public UiLabel costLabel = null!;
    public UiSprite chestIcon = null!;
    public UiSprite chestIcon2 = null!;
    public UiSprite buttonSprite = null!;

    /// <summary>The chest pictures and glows by size: small, medium, big.</summary>
    public string[] chests = ["chest_small", "chest_medium", "chest_big"];
    public string[] whiteG = ["glow", "glow", "glow"];
    public string[] colorG = ["glow", "glow", "glow"];

    /// <summary>Shown instead of a chest of the day while there is no day number.</summary>
    public SceneObject ErrorConnection = null!;

    public Chest? saveChest;
    public int saveUpgradeCost;

    /// <summary>
    /// Reads back the tint that Init gave the icon, so recolouring currencyIcon elsewhere also
    /// changes whether a purchase is offered. InitErrorConnection leaves the tint as it was, so
    /// check saveChest first, as ClickOnChest does.
    /// </summary>
    public bool CanBuy => currencyIcon.Color == Color.White;

    public void Init(Chest chest, int upgradeCost, bool enable)
    {
        (saveChest, saveUpgradeCost) = (chest, upgradeCost);
        chestSprite.Color = Color.White;
        foreach (var part in new UiWidget[] { whiteGlow, colorGlow, upGlow, chestIcon, chestIcon2, costLabel, currencyIcon, buttonSprite })
        {
            part.SceneObject.SetActive(true);
        }

        ErrorConnection.SetActive(false);
        // The size's number indexes all three arrays, so the enum's values must follow their order
        // and each array needs an entry for every size.
        var size = (int)chest.Size;
        (chestSprite.SpriteName, whiteGlow.SpriteName, colorGlow.SpriteName) = (chests[size], whiteG[size], colorG[size]);
        // Any size other than SMALL and MEDIUM takes the last layout.
        var (white, whiteSize, color, colorSize, upX) = chest.Size switch
        {
            SizeOfTarget.SMALL => (new Vector2(0, -0.3f), new Vector2(254, 126), new Vector2(8.9f, 53.3f), new Vector2(261, 133), 8f),
            SizeOfTarget.MEDIUM => (new Vector2(13.2f, 14.7f), new Vector2(266, 181), new Vector2(-2.6f, 11.6f), new Vector2(345, 238), 17f),
            _ => (new Vector2(24, 21.1f), new Vector2(266, 181), new Vector2(-13.5f, 3.2f), new Vector2(322, 228), 17f),
        };
        Place(whiteGlow, white, whiteSize);
        Place(colorGlow, color, colorSize);
        upGlow.Transform.LocalPosition = new Vector3(upX, 133.5f, 0);

        GetIconForChest(chest.Chest_sprite_name, chestIcon);
        GetIconForChest(chest.Chest_sprite_name_dop, chestIcon2);
        // The loop above switched both icons on, so the second is hidden again here for a chest
        // with one picture.
        chestIcon2.SceneObject.SetActive(chest.HasTwoPictures);
        // Copied after both GetIconForChest calls, since each of them retints colorGlow.
        upGlow.Color = colorGlow.Color;

        buttonSprite.SpriteName = enable ? LongButton.ActiveSprite : LongButton.GraySprite;
        currencyIcon.Color = enable ? Color.White : Dimmed;
        costLabel.Text = upgradeCost.ToString(CultureInfo.InvariantCulture);
    }

    public void InitErrorConnection(int chestIndex)
    {
        // With no chest saved, ClickOnChest shows the connection toast and BuyChest returns
        // without charging.
        saveChest = null;
        // An index past the end takes the last picture, so 5 gives 2 with three entries; the array
        // must not be empty, or Clamp throws.
        chestSprite.SpriteName = chests[Math.Clamp(chestIndex, 0, chests.Length - 1)];
        chestSprite.Color = Dark;
        foreach (var part in new UiWidget[] { whiteGlow, colorGlow, upGlow, chestIcon, chestIcon2, costLabel, currencyIcon, buttonSprite })
        {
            part.SceneObject.SetActive(false);
        }

        ErrorConnection.SetActive(true);
    }

    /// <summary>Shows a category's icon, or a tower's picture, and tints the coloured glow to match.</summary>
    public void GetIconForChest(string stringInchest, UiSprite sprite)
    {
        var category = ChestCategory.Of(stringInchest);
        sprite.SpriteName = category.Icon;
        colorGlow.Color = category.Glow;
    }

    private static void Place(UiWidget widget, Vector2 at, Vector2 size)
    {
        widget.Transform.LocalPosition = new Vector3(at.X, at.Y, 0);
        widget.Size = size;
    }
}
