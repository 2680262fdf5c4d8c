namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The star map of a player whose profile folder has stopped taking writes, a moment after a purchase.</summary>
public sealed class SaveNoticeView : ShotView
{
    public override void Stage(ShotContext shot)
    {
        var folder = Directory.CreateTempSubdirectory("orvane-shot-profile").FullName;
        Settings.Open(folder);
        GameSetup.StartServices();
        shot.Step();
        WinMissions(3);
        Settings.SetInt(GameEvents.LastGamePlayed, Orvane.Game.Services.Time.InternetTime.Day(Host.Clock.Now.ToUnixTimeSeconds()));
        OpenMenu(shot);

        // Something in the way of both files that a save can be written to first.
        Directory.CreateDirectory(Path.Combine(folder, "settings.tmp"));
        Directory.CreateDirectory(Path.Combine(folder, "settings.other.tmp"));
        PlayerDataHolder.Link!.AddDust(50);
        shot.Run(1.5f);
    }
}
