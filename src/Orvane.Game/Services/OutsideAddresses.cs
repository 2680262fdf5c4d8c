namespace Orvane.Game.Services;

/// <summary>Everything outside the game that it can point to. An empty address means that there is no such place.</summary>
public sealed class OutsideAddresses : DataAsset
{
    public const string ResourceName = "OutsideAddresses";

    /// <summary>An https or store link.</summary>
    public string StorePage = "";

    /// <summary>A mail address, without "mailto:".</summary>
    public string FeedbackMail = "";
    public string PrivacyPage = "";

    /// <summary>Answers an HTTPS GET with the Unix time in seconds.</summary>
    public string TimeService = "";
    public string MenuAdUnitId = "";
    public string BattleAdUnitId = "";

    public static OutsideAddresses Link => Assets.Load<OutsideAddresses>(ResourceName);

    /// <summary>Hands an address to the system, unless it is empty.</summary>
    public static void Open(string address)
    {
        if (address != "")
        {
            Host.UrlOpener.Open(address);
        }
    }
}
