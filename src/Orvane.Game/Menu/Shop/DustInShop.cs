/*
 * Supplies the dust amounts, texts and crediting to CurrencyGoodsSection, which runs the sale from
 * Tap through the confirmation to Buy.
 */
namespace Orvane.Game.Menu.Shop;

/// <summary>The shop's dust for crystals.</summary>
public sealed class DustInShop : CurrencyGoodsSection
{
    public static readonly int[] TakeDust = [150, 550, 2300];

    public SingleGoodsPresenter[] dusts = [];

    public SingleGoodsPresenter? selectedDust => Selected;

    protected override SingleGoodsPresenter[] Cells => dusts;

    protected override int[] BaseQuantities => TakeDust;

    protected override string GoodsTerm => "Dust";

    protected override string AnalyticsItem => "Dust_";

    protected override TransactionType GiftType => TransactionType.DUST;

    /// <summary>
    /// With 11 missions won the factor is 10 * 0.05 + 1 = 1.5, so id 1 gives 825. An id outside the
    /// table gives 0.
    /// </summary>
    public static int GetCountDust(int id) => Quantity(TakeDust, id);

    public void TackeDust(SingleGoodsPresenter cell) => Tap(cell);

    public void BuyDust() => Buy();

    protected override void Credit(PlayerDataHolder profile, int quantity) => profile.AddDust(quantity);
}
