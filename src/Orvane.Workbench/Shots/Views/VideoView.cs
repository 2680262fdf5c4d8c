/*
 * Ends the first three missions by broadcasting their results without playing them, then loads the
 * main menu and lets it run for 4 seconds. For "video-clip" it also presses the video button and
 * stops at 0.3 of the clip's length.
 */
namespace Orvane.Workbench.Shots.Views;

/// <summary>The menu's video offer on the bar, and the stand-in clip halfway through.</summary>
public sealed class VideoView : ShotView
{
    public override IEnumerable<string> Names => ["video-offer", "video-clip"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        var holder = DataHolder.Link!;
        for (var level = 1; level <= 3; level++)
        {
            // The mission is prepared before its end is broadcast, so that each of the three
            // results falls to its own mission.
            holder.PrepareMission(GameDatabase.Link.GetMission(level));
            Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, 10);
        }

        holder.mission = null;
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Settings.SetInt(AllPlayerPreffKeys.TUTORIAL_PLANET, 1);
        Scene.Load(Mission.MainMenuScene);
        shot.Run(4);
        if (shot.View == "video-clip")
        {
            shot.Click("Buttons/Bar/Row/Video/Button").Run(StandInClip.Duration * 0.3f);
        }
    }
}
