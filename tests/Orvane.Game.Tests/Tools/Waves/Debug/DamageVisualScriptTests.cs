/*
 * Tests that the developer script replays a hit on a unit's visual every two seconds in a debug
 * run, and does nothing otherwise. Health is changed behind the visual's back, so the bar moves
 * only when a hit is shown.
 */
using Orvane.Game.Tools.Waves.Debug;
using Orvane.Game.Tools.Waves.Trailer;

namespace Orvane.Game.Tests.Tools.Waves.Debug;

public sealed class DamageVisualScriptTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_debug_run_the_visual_shows_a_hit_every_two_seconds_without_the_unit_losing_health(bool debug)
    {
        using var battle = new TestBattle();
        Host.IsDebug = debug;
        var unit = battle.Spawn(TestBattle.Dummy(hp: 100));
        var visual = unit.myVisual!;
        battle.Step();

        // Health that changed without a hit: only a shown hit brings the bar up to date.
        unit.myTarget!.HP = 40;
        var tester = Scene.Create("Damage tester");
        tester.Add<EditorObjectActivator>();
        var script = tester.Add<TackeDamageVisualScript>(made => made.visual = visual);
        battle.Run(1.5f);
        Assert.Equal(1, visual.HpBar!.Value);

        // Now 2.5 s have passed, so one hit has been shown and the bar reads 40 of 100; the second
        // follows at 4 s.
        battle.Run(1);
        Assert.Equal(debug ? 0.4f : 1, visual.HpBar.Value, 3);
        battle.Run(2);

        var shown = battle.Errors.Where(line => line.StartsWith("last time ", StringComparison.Ordinal)).ToList();
        Assert.Equal(debug ? 2 : 0, shown.Count);
        Assert.Equal(40, unit.HP);
        if (debug)
        {
            Assert.Equal($"last time {script.lastTime}", shown[^1]);
        }

        battle.Errors.RemoveAll(shown.Contains);
    }
}
