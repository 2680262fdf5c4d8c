namespace Orvane.Game.Services.Links;

/// <summary>
/// Opens the game's outside places through the system's opener. Only web, mail and store links ever leave the game, and
/// a link without a usable address counts as absent.
/// </summary>
public static class Links
{
    public const string MailSubject = "Feedback";
    public const string MailBody = "Hi, devs!\n here are my ideas:\n";

    static Links() => World.WhenReset(() => Addresses = new ConfiguredAddresses());

    public static ILinkAddresses Addresses { get; set; } = new ConfiguredAddresses();

    /// <summary>Percent-encodes a text for an address, in UTF-8, with blanks as %20 and never as "+".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>The full address that the control opens, or empty when it has none or the address is not a link we open.</summary>
    public static string Url(OutsideLink link)
    {
        var address = Addresses.AddressOf(link).Trim();
        if (address == "")
        {
            return "";
        }

        var url = link == OutsideLink.FeedbackMail
            ? "mailto:" + address + "?subject=" + MyEscapeURL(MailSubject) + "&body=" + MyEscapeURL(MailBody)
            : address;
        return IsAllowed(url) ? url : "";
    }

    public static bool Has(OutsideLink link) => Url(link) != "";

    /// <returns>Whether the link went to the system.</returns>
    public static bool Open(OutsideLink link)
    {
        var url = Url(link);
        if (url == "")
        {
            Log.Warning($"No address to open for {link}");
            return false;
        }

        Host.UrlOpener.Open(url);
        return true;
    }

    /// <summary>https, mailto and the stores' own schemes; anything else, a plain http link included, stays in.</summary>
    public static bool IsAllowed(string url) => SystemUrlOpener.Accepts(url);

    private sealed class ConfiguredAddresses : ILinkAddresses
    {
        public string AddressOf(OutsideLink link)
        {
            var addresses = OutsideAddresses.Link;
            return link switch
            {
                OutsideLink.StorePage => addresses.StorePage,
                OutsideLink.FeedbackMail => addresses.FeedbackMail,
                _ => addresses.PrivacyPage,
            };
        }
    }
}
