namespace Orvane.Game.Core.Legacy;

/// <summary>Holds the game to sixty frames a second.</summary>
public sealed class VSyncEnabler : Component
{
    protected override void OnFirstFrame()
    {
        Log.Error($"{Screen.TargetFrameRate}");
        Screen.TargetFrameRate = 60;
    }
}
