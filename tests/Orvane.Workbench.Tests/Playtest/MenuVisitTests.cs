using Orvane.Content.Screens.Kit;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tests.Playtest;

public sealed class MenuVisitTests
{
    /// <summary>The visit after the first win opens the shop, buys a chest and upgrades, all by pointer on the real menu.</summary>
    [Theory]
    [InlineData("Buttons/Bar/Row/Shop/Button", "Shop/Tabs")]
    [InlineData("Shop/Tabs/Chests", "Chests")]
    [InlineData("Upgrade/Buy", "bought no upgrade")]
    [InlineData("Buttons/Bar/Row/Workshop/Button", "Workshop/Prototype")]
    public void A_menu_button_that_lost_its_wiring_fails_the_visit(string button, string fault)
    {
        Exception? failed = null;
        var played = MissionRun.Play(1, seed: 1, hard: false, idle: false, afterEnd: host =>
        {
            MenuVisit.ReturnToMenu(host);
            var unwired = Scene.FindAllOfType<SimpleButton>(includeInactive: true).Where(found => IsAt(found.SceneObject, button)).ToList();
            Assert.NotEmpty(unwired);
            unwired.ForEach(found => found.ClickHandlers.Clear());
            failed = Record.Exception(() => new MenuVisit(host).Spend(GameDatabase.Link.GetMission(2)));
        });

        Assert.True(played.Won);
        var error = Assert.IsType<InvalidOperationException>(failed);
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    // Each name of the path lies somewhere above the next, as the host finds objects.
    private static bool IsAt(SceneObject found, string path)
    {
        var names = path.Split('/');
        var next = names.Length - 2;
        for (var above = found.Transform.Parent; above != null && next >= 0; above = above.Parent)
        {
            next -= above.SceneObject.Name == names[next] ? 1 : 0;
        }

        return found.Name == names[^1] && next < 0;
    }
}
