namespace Orvane.Game.Services.Promotion;

/// <summary>Asks the system whether another application is installed.</summary>
public interface IInstalledApps
{
    bool IsInstalled(string packageId);
}
