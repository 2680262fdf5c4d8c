namespace Orvane.Game.Services.Promotion;

/// <summary>One reward of a promoted game: "metamaterials" for gold, "crystals" for crystals.</summary>
public sealed record RewardItem
{
    public string Name { get; init; } = "";

    public int RewardValue { get; init; }
}
