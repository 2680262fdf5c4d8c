/*
 * Shows a price and a quantity as text and keeps both as numbers for the code that handles the
 * cell. The four Init overloads end in the one that takes two strings, while UpdateEnable
 * separately sets the button's look, from which IsActive is read back.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Shop;

/// <summary>One goods cell of the shop: a picture, the quantity, and a buy button with its crystal price.</summary>
public sealed class SingleGoodsPresenter : Component
{
    public UiLabel price = null!;
    public UiLabel quantity = null!;
    public UiSprite buttonBG = null!;
    public UiSprite? currencyIcon;
    public UiSprite? image;

    private int _savePrice;
    private int _saveQuantity;

    public int Price => _savePrice;

    public int Quantity => _saveQuantity;

    /// <summary>Whether the player can afford the cell, as its button shows.</summary>
    public bool IsActive => buttonBG.SpriteName == LongButton.ActiveSprite;

    public void Init(string price, string quantity)
    {
        // Text that is not a whole number is stored as 0 but still shown as given: a price of
        // "Free" displays "Free" and makes Price 0. A quantity of "5" is stored as 5 and shown as
        // "x5".
        _savePrice = int.TryParse(price, NumberStyles.Integer, CultureInfo.InvariantCulture, out var p) ? p : 0;
        _saveQuantity = int.TryParse(quantity, NumberStyles.Integer, CultureInfo.InvariantCulture, out var q) ? q : 0;
        this.price.Text = price;
        this.quantity.Text = "x" + quantity;
        this.price.SceneObject.SetActive(true);
        this.quantity.SceneObject.SetActive(true);
        this.price.Transform.LocalPosition = Vector3.Zero;
    }

    public void Init(int price, string quantity) => Init(Text(price), quantity);

    public void Init(string price, int quantity) => Init(price, Text(quantity));

    public void Init(int price, int quantity) => Init(Text(price), Text(quantity));

    /// <summary>
    /// The caller decides what can be afforded. Init leaves the button's sprite alone, so a reused
    /// cell keeps its old state until this is called.
    /// </summary>
    public void UpdateEnable(bool enable)
    {
        buttonBG.SpriteName = enable ? LongButton.ActiveSprite : LongButton.GraySprite;
        currencyIcon?.Color = enable ? new Color(1, 1, 1, 1) : new Color(0.5f, 0.5f, 0.5f, 1);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
