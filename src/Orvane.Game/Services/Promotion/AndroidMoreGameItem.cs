namespace Orvane.Game.Services.Promotion;

/// <summary>One reward of a promoted game: "metamaterials" for gold, "crystals" for crystals.</summary>
public sealed record RewardItem
{
    public string Name { get; init; } = "";

    public int RewardValue { get; init; }
}

/// <summary>Another game of ours that the menu can point to, and what installing it earns once.</summary>
public sealed class AndroidMoreGameItem
{
    public string SmallId = "";

    /// <summary>The package id in the store.</summary>
    public string PackageName = "";

    /// <summary>The game's name as shown.</summary>
    public string Title = "";

    /// <summary>The picture of the game.</summary>
    public string Picture = "";

    public List<RewardItem> RewardList = [];

    public int RewardOf(string name) => RewardList.Find(item => item.Name == name)?.RewardValue ?? 0;
}

/// <summary>The games that the menu promotes. Empty as shipped, and the menu then shows no button for them.</summary>
public sealed class PromotedGames : DataAsset
{
    public const string ResourceName = "PromotedGames";

    public List<AndroidMoreGameItem> Games = [];

    public static PromotedGames Link => Assets.Load<PromotedGames>(ResourceName);
}

/// <summary>Asks the system whether another application is installed.</summary>
public interface IInstalledApps
{
    bool IsInstalled(string packageId);
}

/// <summary>A desktop knows of no store packages: nothing counts as installed.</summary>
public sealed class NoInstalledApps : IInstalledApps
{
    public bool IsInstalled(string packageId) => false;
}
