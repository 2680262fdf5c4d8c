/*
 * Checks which changes to a player's modules ModuleLedger accepts. Each row of Changes names a
 * change and whether the rules allow it; Do makes that change on the live profile, and Check then
 * returns null or a fault. The ledger compares the profile with what it saw at its last look, so
 * setup and the order of checks matter: whatever happens between two checks is judged together.
 */
using Orvane.Game.Menu.Chests;
using Orvane.Workbench.Monkey;

namespace Orvane.Workbench.Tests.Robustness;

public sealed class ModuleLedgerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ModuleLedger ledger;

    /// <summary>
    /// The ledger is made last, once the services run and the balances are paid in, so that the 500
    /// dust and 500 crystals belong to its starting point and are not a change to judge.
    /// </summary>
    public ModuleLedgerTests()
    {
        GameSetup.StartServices();
        host.Step();
        Profile.AddDust(500);
        Profile.AddCrystals(500);
        ledger = new ModuleLedger();
    }

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", true },
        { "a module from nowhere", false },
        { "a module bought with crystals", true },
        { "two modules for the price of one", false },
        { "a chest shown in the gift window", true },
        { "more than the gift window shows", false },
        { "a module broken down into dust", true },
        { "a module gone for nothing", false },
        { "two modules fused one level up", true },
        { "two modules fused two levels up", false },
        { "an unstable module stabilised", true },
        { "a module set into a prototype", true },
        { "a balance below zero", false },
    };

    private static PlayerDataHolder Profile => PlayerDataHolder.Link!;

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_the_rules_make_or_take_modules(string change, bool allowed)
    {
        Do(change);

        var fault = ledger.Check();

        // The type test binds tighter than the comparison, so this reads: allowed must equal
        // "there is no fault". The message is the fault itself, or the name of a forbidden change
        // that got through.
        Assert.True(allowed == fault is null, fault ?? $"\"{change}\" passed.");

        // Whatever was found, the next look starts from the profile as it now stands.
        Profile.Crystals = Math.Max(0, Profile.Crystals);
        // The balance row leaves -1 crystals, which would still be a fault here; the line above
        // has raised it to 0.
        Assert.Null(ledger.Check());
    }

    public void Dispose()
    {
        ledger.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Shows the module in the gift window, wrapped in an array as the only entry. The rows add the
    /// modules to the profile themselves, so the two counts can differ: 3 added and 2 shown must
    /// fail.
    /// </summary>
    private static void Gift(string module, int count) => ChestRewards.Show(new TransactionData
    {
        type = TransactionType.ARRAY,
        dataList = [new TransactionData { type = TransactionType.MODULE, StringValue = module, IntValue = count }],
    });

    /// <summary>
    /// The texts must match the rows of Changes letter for letter. "nothing" has no case and leaves
    /// the profile as it is.
    /// </summary>
    private void Do(string change)
    {
        var profile = Profile;
        switch (change)
        {
            case "a module from nowhere":
                profile.AddModule("DamageUp_2", 1, false);
                break;
            case "a module bought with crystals":
                profile.SpendCrystals(40);
                profile.AddModule("DamageUp_2", 1, true);
                break;
            case "two modules for the price of one":
                profile.SpendCrystals(40);
                profile.AddModule("DamageUp_2", 2, true);
                break;
            case "a chest shown in the gift window":
                profile.AddModule("RangeUp_1", 2, false);
                profile.AddModule("DamageUp_3", 1, false);
                Gift("RangeUp_1", 2);
                Gift("DamageUp_3", 1);
                break;
            case "more than the gift window shows":
                profile.AddModule("RangeUp_1", 3, false);
                Gift("RangeUp_1", 2);
                break;
            case "a module broken down into dust":
                profile.AddDust(10);
                // The new player's profile already holds DamageUp_1 and RangeUp_1, so the rows can
                // delete them without adding them first.
                profile.DeleteModule("DamageUp_1");
                break;
            case "a module gone for nothing":
                profile.DeleteModule("DamageUp_1");
                break;
            case "two modules fused one level up":
            // Both rows pay the same two level 1 modules and 20 dust; only the result differs,
            // RangeUp_2 against RangeUp_3.
            case "two modules fused two levels up":
                profile.DeleteModule("DamageUp_1");
                profile.DeleteModule("RangeUp_1");
                profile.AddModule(change.Contains("one level") ? "RangeUp_2" : "RangeUp_3", 1, true);
                profile.SpendDust(20);
                break;
            case "an unstable module stabilised":
                var unstable = "DamageUp" + ModulePrototype.UnstableKey + "_1";
                profile.AddModule(unstable, 1, false);
                Gift(unstable, 1);
                // This look accepts the gift and moves the starting point past it, so that the
                // test's own check judges the stabilising alone.
                Assert.Null(ledger.Check());
                profile.SpendDust(30);
                profile.DeleteModule(unstable);
                profile.AddModule("DamageUp_1", 1, true);
                break;
            case "a module set into a prototype":
                profile.SetModuleToPrototype(0, 0, "DamageUp_1");
                break;
            case "a balance below zero":
                profile.Crystals = -1;
                break;
        }
    }
}
