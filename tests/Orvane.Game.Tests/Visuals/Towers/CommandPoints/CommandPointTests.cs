/*
 * Drives two-gun towers through a simulated battle and compares what their visuals show with the
 * hits they deliver. Each test builds one tower on its own TowerBench, takes the single visual
 * below it and wraps the tower in Strikes, which orders an attack by gun index: 0 goes with atk1
 * and 1 with atk2. Strikes are interleaved with spans of battle time, so the order of Strike and
 * Run calls decides which gun interrupts or joins the other. Afterwards the shares of the attack,
 * the animation flags and the open loops are read.
 */
using Orvane.Game.Visuals.Towers.CommandPoints;

namespace Orvane.Game.Tests.Visuals.Towers.CommandPoints;

/// <summary>The two-gun turrets: salvos, the twin blaster, the beams and how each gun gets out of the other's way.</summary>
public sealed class CommandPointTests
{
    [Theory]
    [InlineData(TowerType.CommandPoint, 4)]
    [InlineData(TowerType.TacticalPoint, 4)]
    [InlineData(TowerType.CommandPoint, 1)]
    public void A_salvo_fires_its_rockets_from_alternate_pods_and_deals_the_attack_once(TowerType type, int rockets)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(type);
        var visual = Visual<RocketPodTowerVisual>(tower);
        // Has to be set before the strike, because both the number of shots and the share of each
        // hit follow from it.
        visual.RocketShots = rockets;
        var strikes = new Strikes(tower);
        var target = bench.Spawn(TowerBench.TowerX + 4).myTarget!;
        var fired = new List<string>();
        // Both pods write into one list, so the entries keep the order of shots across the two
        // animators.
        visual.LeftRocketAnimator.SceneObject.Require<AnimatorEventRelay>().EventRelay += name => Log(fired, "L", name);
        visual.RightRocketAnimator.SceneObject.Require<AnimatorEventRelay>().EventRelay += name => Log(fired, "R", name);

        strikes.Strike(1, target);
        bench.Battle.Run(3);

        // Four rockets carry 0.25 of the attack each and a single rocket carries all of it, so the
        // shares add up to one attack either way.
        Assert.Equal(Enumerable.Repeat(1f / rockets, rockets), strikes.Shares(1));
        // Even shots belong to the left pod: four rockets give L, R, L, R, while one gives just L
        // and the right pod stays silent.
        Assert.Equal([.. Enumerable.Range(0, rockets).Select(i => i % 2 == 0 ? "L" : "R")], fired);
        Assert.False(visual.PodsOut);
        Assert.False(visual.atk2.IsAnimating);
        Assert.Empty(bench.OpenLoops);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(2)]
    public void The_twin_blaster_fires_a_bolt_from_each_barrel_within_one_attack_delay(float delay)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.CommandPoint);
        var visual = Visual<CommandPointTowerVisual>(tower);
        // Attack speed is a percentage of one attack per second, so a delay of 2 needs a speed of
        // 50 and a delay of 0.9 about 111.
        visual.atk1.AttackSpeed = 100 / delay;
        var strikes = new Strikes(tower);
        var target = bench.Spawn(TowerBench.TowerX + 4).myTarget!;
        var shots = new List<float>();
        visual.BlasterRelay.EventRelay += name => shots.Add(Time.Now);

        strikes.Strike(0, target);
        // The time beyond the delay leaves room for the turn before the clip and for the last
        // bolt's flight after it.
        bench.Battle.Run(delay + 1.5f);

        // The left barrel fires a quarter into the clip, and the clip ends one attack delay after it began.
        Assert.Equal([0.5f, 0.5f], strikes.Shares(0));
        // Two bolts but three events, since the handler counts whatever the relay sends, the end
        // of the clip included. From a quarter to the end is 0.75 of the delay, or 1.5 seconds for
        // a delay of 2, which the next check brackets with 1.4 and 1.6.
        Assert.Equal(3, shots.Count);
        Assert.InRange(shots[^1] - shots[0], delay * 0.7f, delay * 0.8f);
        Assert.False(visual.atk1.IsAnimating);
    }

    [Fact]
    public void A_salvo_at_another_target_cuts_the_blaster_short_but_not_its_bolts_in_flight()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.CommandPoint);
        var visual = Visual<CommandPointTowerVisual>(tower);
        // A two-second clip leaves a wide gap between the two barrels, in which the salvo can cut
        // in.
        visual.atk1.AttackSpeed = 100 / 2f;
        var strikes = new Strikes(tower);
        var first = bench.Spawn(TowerBench.TowerX + 8).myTarget!;
        var second = bench.Spawn(TowerBench.TowerX - 6).myTarget!;

        var leftShot = false;
        // The |= latches the flag, so a later event with another name can't clear it.
        visual.BlasterRelay.EventRelay += name => leftShot |= name == CommandPointTowerVisual.LeftShot;

        strikes.Strike(0, first);
        // Stops as soon as the left barrel has fired, so the next strike arrives before the right
        // one does.
        bench.Battle.RunUntil(() => leftShot);
        strikes.Strike(1, second);
        bench.Battle.Run(3);

        // One bolt was on its way; the second barrel never fired.
        Assert.Equal([0.5f], strikes.Shares(0));
        Assert.False(visual.atk1.IsAnimating);
        // The interrupting salvo still delivers one whole attack. The sum is compared because the
        // rocket count is left at the tower's own setting here.
        Assert.Equal(1, strikes.Shares(1).Sum(), 3);
    }

    [Fact]
    public void A_second_gun_that_joins_a_running_turn_at_the_same_target_starts_no_turn_of_its_own()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.CommandPoint);
        var visual = Visual<CommandPointTowerVisual>(tower);
        var strikes = new Strikes(tower);

        // Behind the tower, so that the turn is a long one.
        var target = bench.Battle.Spawn(TestBattle.Dummy(), x: TowerBench.TowerX, z: TestBattle.LaneZ + 9).myTarget!;
        strikes.Strike(0, target);
        // Read before battle time passes, as the baseline for the check below that the turret did
        // turn.
        var turned = visual.MoveTower.Rotation;
        // No time runs between the two strikes, so the second gun asks for its shot while the
        // first gun's turn is still under way.
        strikes.Strike(1, target);
        bench.Battle.Run(3);

        Assert.NotEqual(turned, visual.MoveTower.Rotation);
        Assert.Equal([0.5f, 0.5f], strikes.Shares(0));
        Assert.Equal(1, strikes.Shares(1).Sum(), 3);
    }

    [Fact]
    public void The_turret_follows_its_target_only_while_it_is_near()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.StrategicPoint);
        var visual = Visual<StrategicPointTowerVisual>(tower);
        var strikes = new Strikes(tower);
        var walker = bench.Spawn(TowerBench.TowerX - 3, speed: 6);

        strikes.Strike(1, walker.myTarget!);
        bench.Battle.Run(1);
        Assert.True(visual.IsWatching);

        // The turret watches out to the longer of its guns' ranges plus a margin, whichever gun
        // fired last.
        var reach = MathF.Max(visual.atk1.MaxRange, visual.atk2.MaxRange) + DualAttackerTowerVisual.WatchMargin;
        // The extra half unit puts the walker clearly past the limit, so the result doesn't hang
        // on the exact frame of crossing.
        bench.Battle.RunUntil(() => (walker.GlobalPosition - tower.GlobalPosition).Flat().Length() > reach + 0.5f);
        // The walker keeps moving for the next half second, so an equal rotation shows that the
        // turret has stopped following it.
        var heading = visual.MoveTower.Rotation;
        bench.Battle.Run(0.5f);
        Assert.False(visual.IsWatching);
        Assert.Equal(heading, visual.MoveTower.Rotation);
    }

    [Fact]
    public void A_tactical_beam_breaks_a_frame_after_its_target_walks_out_of_reach_and_its_hurt_goes_on()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.TacticalPoint);
        var visual = Visual<TacticalPointVisual>(tower);
        var strikes = new Strikes(tower);
        var walker = bench.Spawn(TowerBench.TowerX + 6, speed: 3);
        // Gives an attack delay of 6 seconds, which is the duration expected of the hit below.
        visual.atk1.AttackSpeed = 100 / 6f;

        strikes.Strike(0, walker.myTarget!);
        bench.Battle.Run(1);
        Assert.True(visual.IsBeaming);
        Assert.Equal(1, TowerBench.ShownLines());
        // The beam reports a single hit with the full share spread over 6 seconds, rather than a
        // series of small hits, and has done so within the first second.
        Assert.Equal([(6f, 1f)], strikes.Hits.Select(hit => (hit.Duration, hit.Share)));

        bench.Battle.RunUntil(() => !visual.IsBeaming);
        var away = (walker.GlobalPosition - tower.GlobalPosition).Flat().Length();
        // The lower bound forbids breaking early. At speed 3 the walker covers the allowed 0.5 in
        // a sixth of a second, so the break must follow promptly.
        Assert.InRange(away, visual.atk1.MaxRange + visual.BreakRange, visual.atk1.MaxRange + visual.BreakRange + 0.5f);
        Assert.Equal(0, TowerBench.ShownLines());
        Assert.Empty(bench.OpenLoops);
        Assert.False(visual.atk1.IsAnimating);
    }

    [Fact]
    public void A_strategic_blaster_bolt_at_another_target_ends_the_beam()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.StrategicPoint);
        var visual = Visual<StrategicPointTowerVisual>(tower);
        var strikes = new Strikes(tower);
        var first = bench.Spawn(TowerBench.TowerX + 3).myTarget!;
        var second = bench.Spawn(TowerBench.TowerX - 3).myTarget!;
        // With a delay of 4 seconds the beam outlasts the 2.5 seconds run below, so its end must
        // come from the second gun and not from its own time running out.
        visual.atk1.AttackSpeed = 100 / 4f;

        strikes.Strike(0, first);
        bench.Battle.Run(1);
        Assert.True(visual.IsBeaming);
        // The control case: a bolt at the beam's own target leaves the beam on, so the later break
        // is down to the change of target.
        strikes.Strike(1, first);
        bench.Battle.Run(0.5f);
        Assert.True(visual.IsBeaming);

        strikes.Strike(1, second);
        bench.Battle.Run(1);
        Assert.False(visual.IsBeaming);
        Assert.Equal(0, TowerBench.ShownLines());
        Assert.Empty(bench.OpenLoops);
        // Both bolts land with a full share, so this gun fires one bolt for each strike.
        Assert.Equal([1f, 1f], strikes.Shares(1));
    }

    /// <summary>
    /// Single throws unless the tower carries exactly one visual of the type, so a wrong template
    /// fails here and not in a later check.
    /// </summary>
    private static T Visual<T>(TowerBase tower)
        where T : TowerVisual => tower.SceneObject.GetAllInChildren<T>().Single();

    /// <summary>
    /// The relays may pass on other animation events too; keeping just ShotFinished gives one entry
    /// for each rocket.
    /// </summary>
    private static void Log(List<string> fired, string pod, string name)
    {
        if (name == RocketPodTowerVisual.ShotFinished)
        {
            fired.Add(pod);
        }
    }
}
