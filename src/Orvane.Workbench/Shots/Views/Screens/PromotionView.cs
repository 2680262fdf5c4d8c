/*
 * Puts a made-up list of games and a made-up answer to what is installed in place of the real
 * ones, then opens the menu and, but for "promotion-bar", the window. Both must be in place before
 * the menu opens, since it may read them as it is built.
 */
namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The window of our other games, on a list made up for the picture: one installed and paid, one not installed.</summary>
public sealed class PromotionView : ShotView
{
    public override IEnumerable<string> Names => ["promotion", "promotion-store", "promotion-bar"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        Assets.Substitute(PromotedGames.ResourceName, () => new PromotedGames
        {
            Games =
            [
                new() { PackageName = "com.example.rivals", Title = "Orvane Rivals", Picture = "OrbitalPrism", RewardList = [new() { Name = "metamaterials", RewardValue = 500 }, new() { Name = "crystals", RewardValue = 50 }] },
                new() { PackageName = "com.example.skies", Title = "Orvane Skies", Picture = "TeslaV2", RewardList = [new() { Name = "metamaterials", RewardValue = 300 }] },
            ],
        });
        MoreGameItem.Apps = new Installed("com.example.rivals");
        OpenGreetedMenu(shot);
        // This view wants only the menu with its button, so it stops before the click.
        if (shot.View == "promotion-bar")
        {
            return;
        }

        shot.Click("Buttons/Bar/Row/More games/Button").Run(2.5f);
        if (shot.View == "promotion-store")
        {
            // Steps on from the first game, which counts as installed, to the second, which does
            // not.
            shot.Click("More games/Frame/Container/Page/Stage/Arrows/Right").Run(0.2f);
        }
    }

    /// <summary>
    /// Answers yes for exactly one package, compared letter by letter with case, so the result does
    /// not depend on the machine.
    /// </summary>
    private sealed class Installed(string package) : IInstalledApps
    {
        public bool IsInstalled(string packageId) => packageId == package;
    }
}
