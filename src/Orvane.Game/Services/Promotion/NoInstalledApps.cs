namespace Orvane.Game.Services.Promotion;

/// <summary>A desktop knows of no store packages: nothing counts as installed.</summary>
public sealed class NoInstalledApps : IInstalledApps
{
    public bool IsInstalled(string packageId) => false;
}
