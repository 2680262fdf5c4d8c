/*
 * Puts a battle through a single ten-second frame, with the focus lost and the window shrunk to
 * nothing, at normal and triple speed, and checks that wave, souls and unit positions hardly
 * change and that units walk on afterwards.
 */
using Orvane.Game.Tests.BattleUi.Hud;

namespace Orvane.Game.Tests.Robustness;

public sealed class StallTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_minimised_window_that_stalls_ten_seconds_in_battle_costs_the_battle_one_short_step(float speed)
    {
        using var battle = BattleHud.InMission();
        var game = battle.Game;
        game.RunUntil(() => Walking().Count >= 2, timeout: 90);
        Time.Scale = speed;
        game.Step();
        var before = Walking().ToDictionary(unit => unit, unit => unit.Transform.Position);
        var waves = Scene.FindOfType<SpawnManager>()!;
        var core = Scene.FindOfType<CorePresenter>()!;
        var (wave, souls, now) = (waves.waveIndex, core.souls, Time.Now);

        // The window loses the focus and shrinks to nothing, and its next frame comes ten seconds later.
        Input.SetFocus(false);
        Screen.Resize(0, 0);
        World.Step(10);
        Input.SetFocus(true);

        Assert.Equal((1280, 720), (Screen.Width, Screen.Height));
        // The ten seconds may count for at most 0.21 seconds of game time at normal speed and 0.63
        // at triple speed, but time must not stand still either.
        Assert.InRange(Time.Now - now, 0.01f, 0.21f * speed);
        Assert.Equal((wave, souls), (waves.waveIndex, core.souls));
        // Units gone since the snapshot are left out. The list must not be empty, because
        // Assert.All passes when it has nothing to check.
        var moved = before.Where(pair => pair.Key.Exists()).Select(pair => Vector3.Distance(pair.Value, pair.Key.Transform.Position)).ToList();
        Assert.NotEmpty(moved);
        Assert.All(moved, distance => Assert.InRange(distance, 0, 1.5f * speed));

        // And the battle goes on from there.
        var after = Walking().ToDictionary(unit => unit, unit => unit.Transform.Position);
        game.Run(2);
        Assert.Contains(after, pair => pair.Key.Exists() && Vector3.Distance(pair.Value, pair.Key.Transform.Position) > 0.5f);
    }

    private static List<UnitBase> Walking() =>
        [.. Scene.FindAllOfType<UnitBase>().Where(unit => unit.SceneObject.ActiveInScene && !unit.Unspawned && !unit.ReachedTheExit)];
}
