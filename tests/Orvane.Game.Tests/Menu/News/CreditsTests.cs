/*
 * Checks that the credits hand out their lines one call at a time and that the static link lasts
 * no longer than its object.
 */
namespace Orvane.Game.Tests.Menu.News;

public sealed class CreditsTests
{
    [Fact]
    public void The_credits_hand_out_seven_lines_in_order_then_empty_texts_and_the_link_goes_with_the_object()
    {
        using var game = TestGame.WithProfile();
        var holder = Scene.Create("Credits");
        var credits = holder.Add<CreditsCreatorScript>();
        Assert.Same(credits, CreditsCreatorScript.Link);
        // Each call moves on by one line, so ten calls run three past the end and must yield empty
        // texts, not an error or a restart.
        var lines = Enumerable.Range(0, 10).Select(_ => credits.GetCredit()).ToList();
        Assert.Equal([.. Enumerable.Range(1, 7).Select(line => Localization.Get($"Credits/{line}_cr"))], lines.Take(7).ToList());
        Assert.All(lines.Take(7), line => Assert.NotEqual("", line));
        Assert.All(lines.Skip(7), line => Assert.Equal("", line));

        holder.Destroy();
        game.Step();
        Assert.Null(CreditsCreatorScript.Link);
    }
}
