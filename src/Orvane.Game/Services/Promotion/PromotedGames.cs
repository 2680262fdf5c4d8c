namespace Orvane.Game.Services.Promotion;

/// <summary>The games that the menu promotes. Empty as shipped, and the menu then shows no button for them.</summary>
public sealed class PromotedGames : DataAsset
{
    public const string ResourceName = "PromotedGames";

    public List<AndroidMoreGameItem> Games = [];

    public static PromotedGames Link => Assets.Load<PromotedGames>(ResourceName);
}
