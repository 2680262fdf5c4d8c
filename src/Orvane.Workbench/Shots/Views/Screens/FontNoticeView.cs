using Orvane.Game.Menu.Options;

namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The menu's settings on a desktop without the Asian font, just after the player asked for Chinese.</summary>
public sealed class FontNoticeView : ShotView
{
    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Scene.Load(Mission.MainMenuScene);
        shot.Run(4);
        // The daily reward of the real clock may be up; the view wants the settings alone.
        CloseOpenWindows(shot);

        FontNotice.Covers = codePoint => codePoint < 0x2E80;
        shot.Click("Library buttons/Row/Settings").Run(2.5f);
        shot.Click("Settings/Frame/Container/Page/Languages/Grid/zh").Run(0.5f);
    }
}
