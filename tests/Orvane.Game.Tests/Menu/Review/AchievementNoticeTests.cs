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
        Assert.True(notice.banner.SceneObject.ActiveInScene);
        Assert.True(MainMenu.Window<KnowledgePanel>().SceneObject.ActiveInScene);
    }
}
