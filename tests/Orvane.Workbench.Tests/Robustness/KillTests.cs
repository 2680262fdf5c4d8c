/*
 * Checks the kill tool from both sides: a short run of KillCommand.Kill must end without a fault,
 * and ProfileAudit must be able to find one. For the second, a prepared profile first passes the
 * audit, then loses 45 crystals with nothing given for them.
 */
using Orvane.Workbench.Monkey;

namespace Orvane.Workbench.Tests.Robustness;

public sealed class KillTests
{
    /// <summary>A short run of <c>./dev kill</c>, which does two hundred.</summary>
    [Fact]
    public void A_game_killed_while_it_buys_and_wins_leaves_a_profile_that_loads_with_every_transaction_whole()
    {
        var (fault, purchases, victories) = KillCommand.Kill(count: 12, seed: 5);

        Assert.Null(fault);
        Assert.True(purchases > 0 && victories > 0, $"{purchases} purchases and {victories} victories");
    }

    [Fact]
    public void The_audit_finds_a_purchase_whose_crystals_were_spent_without_its_module()
    {
        var folder = Directory.CreateTempSubdirectory("orvane-audit").FullName;
        try
        {
            var audit = ProfileAudit.Prepare(folder, crystals: 1000);
            Assert.Null(audit.Check(folder).Fault);

            // The host is gone before the audit looks at the folder again. The step after the
            // spending comes first.
            using (var host = new HeadlessHost())
            {
                Settings.Open(folder);
                GameSetup.StartServices();
                host.Step();
                PlayerDataHolder.Link!.SpendCrystals(45);
                host.Step();
            }

            Assert.Contains("half a transaction", audit.Check(folder).Fault);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
