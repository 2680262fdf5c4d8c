namespace Orvane.Workbench.Playtest;

/// <summary>
/// The player who never opens the workshop: a new profile's prototypes as they come, built wherever a spot is free and
/// never levelled. From the eighth mission on the waves are made to beat it, so that the campaign asks for upgrades and
/// modules rather than more of the same tower.
/// </summary>
public static class DefaultPlayer
{
    /// <summary>The first mission that such a player must lose; the last one it must lose is the one before the final.</summary>
    public const int FirstLoss = 8;

    /// <summary>Plays a mission on a fresh profile, building only, through the battle's own controls.</summary>
    /// <param name="onStart">Runs once the battle scene stands, as for the legal player.</param>
    public static MissionResult Play(int mission, int seed, bool hard = false, Action? onStart = null) =>
        MissionRun.Play(mission, seed, hard, idle: false, onStart, player: host => new LegalPlayer(host, idle: false) { LevelsUp = false });
}
