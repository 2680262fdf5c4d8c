using System.Globalization;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>
/// A mission a minute or more in, as a player would have it: the legal player builds and levels its towers through the
/// battle's own controls, and the picture waits for a crowd on the lanes, so that towers fire and enemies walk.
/// </summary>
public sealed class MissionBattleView : ShotView
{
    private const float PlaySeconds = 60;
    private const float MoreSeconds = 45;
    private const int Crowd = 6;
    private const float ThinkEverySeconds = 0.5f;

    public override IEnumerable<string> Names =>
        LevelText.Files().Select(file => Path.GetFileNameWithoutExtension(file).Replace("Level_", "mission-battle-", StringComparison.Ordinal));

    public override void Stage(ShotContext shot)
    {
        var level = int.Parse(shot.View["mission-battle-".Length..], CultureInfo.InvariantCulture);
        GameSetup.StartMission(level);
        shot.Step(3);

        var player = new LegalPlayer(shot, idle: false);
        var start = Time.Now;
        Play(shot, player, () => Time.Now - start >= PlaySeconds);
        Play(shot, player, () => Time.Now - start >= PlaySeconds + MoreSeconds || Walking() >= Crowd);
        // A small wave may never make a crowd: then the next one that is on the map will do.
        Play(shot, player, () => Time.Now - start >= PlaySeconds + 2 * MoreSeconds || Walking() >= 2);
    }

    private static int Walking() => Scene.FindAllOfType<UnitBase>().Count(unit => unit.HP > 0);

    // Thinking runs on the real clock, as in a playtest, so that a tutorial that stops the game's clock gets read.
    private static void Play(ShotContext shot, LegalPlayer player, Func<bool> done)
    {
        var nextThought = Time.UnscaledNow;
        for (var frames = 0; !done() && frames < 60 * 60 * 4; frames++)
        {
            if (Time.UnscaledNow >= nextThought)
            {
                player.Think();
                nextThought = Time.UnscaledNow + ThinkEverySeconds;
            }

            shot.Step();
        }
    }
}
