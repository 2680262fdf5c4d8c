/*
 * Pairs each outside address with the test that decides whether it can be used, and reports those
 * that fail.
 */
using System.Net.Mail;

namespace Orvane.Workbench.Checks.Data;

/// <summary>An outside address is either empty or one that the game will agree to use.</summary>
public sealed class AddressesCheck : ContentCheck
{
    public override IEnumerable<string> Faults()
    {
        var addresses = OutsideAddresses.Link;
        (string Field, string Value, Func<string, bool> IsUsable)[] rules =
        [
            (nameof(addresses.StorePage), addresses.StorePage, SystemUrlOpener.Accepts),
            (nameof(addresses.PrivacyPage), addresses.PrivacyPage, SystemUrlOpener.Accepts),
            (nameof(addresses.FeedbackMail), addresses.FeedbackMail, mail => MailAddress.TryCreate(mail, out _)),
            (nameof(addresses.TimeService), addresses.TimeService, HttpsNetwork.Accepts),
        ];
        // The comparison with "" comes first, so a blank address skips its test and counts as
        // valid, while a null one would still reach it.
        return rules.Where(rule => rule.Value != "" && !rule.IsUsable(rule.Value))
            .Select(rule => Fault(addresses, $"{rule.Field}: \"{rule.Value}\" cannot be used"));
    }
}
