namespace Orvane.Game.Core.Profile;

/// <summary>An upgrade as it is offered, bought and saved: the asset's name and the rarity rolled for it.</summary>
public sealed class UpgradeData
{
    public string UpgradeName = "";
    public UpgradeType upgradeType;
}
