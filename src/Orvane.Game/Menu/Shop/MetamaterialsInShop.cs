/*
 * Supplies the gold amounts, texts and crediting to CurrencyGoodsSection, which holds the
 * selection and carries out the purchase.
 */
namespace Orvane.Game.Menu.Shop;

/// <summary>The shop's gold, which the player knows as metamaterials, for crystals.</summary>
public sealed class MetamaterialsInShop : CurrencyGoodsSection
{
    public static readonly int[] TakeGold = [300, 1100, 4600];

    public SingleGoodsPresenter[] metamaterials = [];

    /// <summary>
    /// Holds the gold cell last tapped while active, despite the name; crystals are only what it
    /// costs.
    /// </summary>
    public SingleGoodsPresenter? selectedCrystal => Selected;

    protected override SingleGoodsPresenter[] Cells => metamaterials;

    protected override int[] BaseQuantities => TakeGold;

    protected override string GoodsTerm => "Metamaterials";

    protected override string AnalyticsItem => "Gold_";

    protected override TransactionType GiftType => TransactionType.GOLD;

    public static int GetCountGold(int id) => Quantity(TakeGold, id);

    public void TackeGold(SingleGoodsPresenter cell) => Tap(cell);

    /// <summary>
    /// Spends crystals and credits gold for the selected cell; with nothing selected it only
    /// refreshes which cells are enabled.
    /// </summary>
    public void BuyCrystal() => Buy();

    protected override void Credit(PlayerDataHolder profile, int quantity) => profile.AddGold(quantity);
}
