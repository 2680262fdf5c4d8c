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

    public void UpdateEnable(bool enable)
    {
        buttonBG.SpriteName = enable ? LongButton.ActiveSprite : LongButton.GraySprite;
        currencyIcon?.Color = enable ? new Color(1, 1, 1, 1) : new Color(0.5f, 0.5f, 0.5f, 1);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A tab of the shop. The chosen one is bright and lit from below; the others are faded to half.</summary>
public sealed class RoundButtonForShop : Component
{
    public const string animString = "Activate";

    public UiWidget image = null!;

    /// <summary>The light that marks the chosen tab.</summary>
    public UiWidget? highlight;

    public bool IsActive { get; private set; }

    public void Activate(bool activate)
    {
        IsActive = activate;
        image.Alpha = activate ? 1 : 0.5f;
        highlight?.SceneObject.SetActive(activate);
    }
}

/// <summary>One level button of the shop's module page: the level it offers is its label's text.</summary>
public sealed class ModLevelSelecter : Component
{
    public const string ActiveSprite = "button_round_inner";
    public const string InactiveSprite = "button_round_gray";

    public UiSprite bg = null!;
    public UiLabel label = null!;
    public SceneObject? locker;
    public UiHitArea? collider;

    public string SelectedLevel => label.Text;

    /// <summary>The level as a number, or 0 for a label that holds none.</summary>
    public int Level => int.TryParse(SelectedLevel, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? level : 0;

    public bool IsEnabled => collider?.Enabled ?? label.SceneObject.ActiveSelf;

    /// <summary>A disabled button is grey and locked, hides its level and takes no taps.</summary>
    public void Init(bool active)
    {
        bg.SpriteName = active ? ActiveSprite : InactiveSprite;
        label.SceneObject.SetActive(active);
        bg.Alpha = 0.5f;
        locker?.SetActive(!active);
        collider?.Enabled = active;
    }

    public void SetSelect(bool select) => bg.Alpha = select ? 1 : 0.5f;
}
