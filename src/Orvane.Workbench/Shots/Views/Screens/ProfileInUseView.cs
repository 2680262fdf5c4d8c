namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>What a second copy of the game shows while the first holds the profile.</summary>
public sealed class ProfileInUseView : ShotView
{
    public override void Stage(ShotContext shot)
    {
        GameSetup.ShowProfileInUse("~/.local/share/Orvane");
        shot.Run(1);
    }
}
