namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The menu's video offer on the bar, and the stand-in clip halfway through.</summary>
public sealed class VideoView : ShotView
{
    public override IEnumerable<string> Names => ["video-offer", "video-clip"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        WinMissions(3);
        OpenGreetedMenu(shot);
        if (shot.View == "video-clip")
        {
            shot.Click("Buttons/Bar/Row/Video/Button").Run(StandInClip.Duration * 0.3f);
        }
    }
}
