/*
 * Checks that an achievement notice does not get in the way of the main menu, once by clicking
 * through to a window and once by comparing rectangles on the screen. Both tests unlock an
 * achievement and wait half a second, so that the banner is up before they look.
 */
using Orvane.Game.Menu.Encyclopedia;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Review;

public sealed class AchievementNoticeTests
{
    private const string Encyclopedia = "Library buttons/Row/Encyclopedia";

    [Fact]
    public void While_a_notice_shows_the_buttons_beneath_it_still_open_their_windows()
    {
        using var game = MainMenu.Start();
        GameServices.Current.Unlock(AchivmentUnlocker.Id(Roles.Observer), _ => { });
        game.Run(0.5f);
        var notice = Scene.FindOfType<AchievementNotice>(includeInactive: true)!;
        Assert.True(notice.banner.SceneObject.ActiveInScene);

        game.Click(Encyclopedia).Run(2);
        // The banner must still be up after the two seconds, or the click would prove nothing
        // about a notice on the screen.
        Assert.True(notice.banner.SceneObject.ActiveInScene);
        Assert.True(MainMenu.Window<KnowledgePanel>().SceneObject.ActiveInScene);
    }

    [Fact]
    public void The_notice_covers_none_of_the_menus_controls()
    {
        using var game = MainMenu.Start();
        GameServices.Current.Unlock(AchivmentUnlocker.Id(Roles.Observer), _ => { });
        game.Run(0.5f);
        var banner = OnScreen(Scene.FindOfType<AchievementNotice>(includeInactive: true)!.banner);
        var screen = new UiRect(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));

        // A hit area over the whole screen catches what no control takes; it is no control of its own.
        var covered = Scene.FindAllOfType<UiHitArea>()
            .Where(area => area.Get<UiWidget>() is not null)
            .Select(area => (area.SceneObject.Name, Rect: OnScreen(area)))
            .Where(area => area.Rect.Intersect(screen) != screen && !area.Rect.Intersect(banner).IsEmpty)
            .Select(area => area.Name);
        Assert.Empty(covered);
    }

    /// <summary>
    /// Turns two opposite corners into screen points and sorts them by Min and Max, since a corner
    /// that is lowest in the widget need not be lowest on the screen.
    /// </summary>
    private static UiRect OnScreen(ScenePart part)
    {
        var rect = part.Require<UiWidget>().Rect;
        var (a, b) = (UiRoot.WorldToScreen(part.Transform.TransformPoint(new Vector3(rect.Min, 0))), UiRoot.WorldToScreen(part.Transform.TransformPoint(new Vector3(rect.Max, 0))));
        return new UiRect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
