using System.Globalization;

namespace Orvane.Game.Menu.Shop;

/// <summary>
/// A shop section that sells another currency for crystals: three cells, small to large, whose quantities grow by 5%
/// for every mission won after the first.
/// </summary>
public abstract class CurrencyGoodsSection : Component
{
    public const float factor = 0.05f;

    public UiGrid myGrid = null!;
    public IPanelControl? shopPanel;

    /// <summary>The crystal price of each cell.</summary>
    public int[] SpendCrystals = [];

    public float cellWidth
    {
        get => myGrid.CellWidth;
        set => myGrid.CellWidth = value;
    }

    protected abstract SingleGoodsPresenter[] Cells { get; }

    protected abstract int[] BaseQuantities { get; }

    /// <summary>The term of what is sold, in the question.</summary>
    protected abstract string GoodsTerm { get; }

    protected abstract string AnalyticsItem { get; }

    protected abstract TransactionType GiftType { get; }

    protected SingleGoodsPresenter? Selected { get; set; }

    public void Show()
    {
        for (var i = 0; i < Cells.Length; i++)
        {
            Cells[i].Init(SpendCrystals.ElementAtOrDefault(i), Quantity(BaseQuantities, i));
        }

        UpdateEnable();
        SceneObject.SetActive(true);
        myGrid.Reposition();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void UpdateEnable()
    {
        var profile = PlayerDataHolder.Link;
        foreach (var cell in Cells)
        {
            cell.UpdateEnable(profile?.CanSpendCrystals(cell.Price) == true);
        }
    }

    protected static int Quantity(int[] table, int id)
    {
        var amount = id >= 0 && id < table.Length ? table[id] : 0;
        if (PlayerDataHolder.Link is { GetCountMissionsComplite: >= 1 and var won })
        {
            return (int)(amount * (((won - 1) * factor) + 1));
        }

        return amount;
    }

    protected void Tap(SingleGoodsPresenter cell)
    {
        if (!cell.IsActive)
        {
            return;
        }

        Selected = cell;
        var question = Localization.Get("Panels/Buy_confirm")
            .Replace("%name_goods%", Localization.Get(GoodsTerm), StringComparison.Ordinal)
            .Replace("%value_goods%", cell.Quantity.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("%value_currency%", cell.Price.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Messenger<string, Action?>.Announce(GameEvents.ShowConfirmWindow, question, Buy);
    }

    protected void Buy()
    {
        // The tap tested the balance, but the dialog may have stood open while it changed: no crystals, no goods.
        if (Selected is not { } cell || PlayerDataHolder.Link is not { } profile || !profile.CanSpendCrystals(cell.Price))
        {
            UpdateEnable();
            return;
        }

        AnalyticsHook.SpendCurrency(AnalyticsHook.Crystall, cell.Price, AnalyticsItem + cell.Quantity.ToString(CultureInfo.InvariantCulture));
        profile.SpendCrystals(cell.Price);
        Messenger<object[]?>.Announce(GameEvents.ShowGiftPanel, [new TransactionData { type = GiftType, IntValue = cell.Quantity }]);
        Credit(profile, cell.Quantity);
        UpdateEnable();
    }

    protected abstract void Credit(PlayerDataHolder profile, int quantity);
}
