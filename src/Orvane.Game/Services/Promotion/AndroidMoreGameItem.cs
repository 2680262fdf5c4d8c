namespace Orvane.Game.Services.Promotion;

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
