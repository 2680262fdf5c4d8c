/*
 * Checks how tweens move a transform and in which order their callbacks run. Tests start a tween
 * on the mover, advance the time by hand, then compare the position and the traced callbacks.
 * Hooked attaches the usual start, complete and kill marks, and Traced empties the record as it is
 * read. Unless a test sets another ease, half the time means three quarters of the way, as 1 -
 * 0.5² = 0.75.
 */
namespace Orvane.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly Transform mover;

    public TweenTests() => mover = Scene.Create("mover").Transform;

    [Fact]
    public void It_eases_out_by_default_ends_exactly_and_runs_on_an_inactive_object()
    {
        mover.SceneObject.SetActive(false);
        // The second OnComplete adds to the one from Hooked instead of replacing it, and both run
        // before the kill.
        Hooked(mover.TweenLocalX(0.3f, 1f)).OnComplete(() => Trace.Add("appended"));

        Seconds(0.5f);
        // 0.3 × 0.75 = 0.225.
        Assert.Equal(0.225f, mover.Position.X, 3);
        Seconds(0.5f);
        Assert.Equal((0.3f, "start complete appended kill"), (mover.Position.X, Traced()));
    }

    [Theory]
    [InlineData("position", 4f, 5f)]
    [InlineData("local z", 6f, 7f)]
    [InlineData("scale", 2.5f, 3f)]
    [InlineData("local rotation", 67.5f, 90f)]
    public void A_tween_of_a_transform_moves_only_its_own_property_from_where_it_starts(string part, float halfway, float end)
    {
        var parent = Scene.Create("parent").Transform;
        // The raised parent makes world and local values differ: the mover's local (1, 2, 3) is
        // (1, 12, 3) in the world. A world tween from X 1 to 5 is thus at 1 + 4 × 0.75 = 4
        // halfway.
        parent.Position = new Vector3(0, 10, 0);
        mover.SetParent(parent, false);
        mover.LocalPosition = new Vector3(1, 2, 3);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        _ = part switch
        {
            "position" => mover.TweenPosition(new Vector3(5, 12, 3), 1f),
            "local z" => mover.TweenLocalZ(7, 1f),
            "scale" => mover.TweenScale(3, 1f),
            _ => mover.TweenLocalRotation(turn, 1f),
        };
        float Read() => part switch
        {
            "position" => mover.Position.X,
            "local z" => mover.LocalPosition.Z,
            "scale" => mover.LocalScale.Y,
            _ => RotationMaths.Angle(Quaternion.Identity, mover.LocalRotation),
        };

        Seconds(0.5f);
        Assert.Equal(halfway, Read(), 3);
        Seconds(0.6f);
        Assert.Equal(end, Read(), 3);
        // World (5, 12, 3) less the parent's height of 10 is local (5, 2, 3). The scale and
        // rotation cases must leave the position alone.
        Assert.Equal(part == "local z" ? new Vector3(1, 2, 7) : part == "position" ? new Vector3(5, 2, 3) : new Vector3(1, 2, 3), mover.LocalPosition);
    }

    [Fact]
    public void A_tween_of_no_length_completes_at_the_next_step_and_one_made_in_that_step_in_the_next()
    {
        // The tween made inside the callback must wait for the next step; if it ran in the same
        // one, its marks would already show after the first frame.
        Tween.Delay(mover, 0f).OnComplete(() => Hooked(Tween.Delay(mover, 0f)));

        Frames();
        Assert.Equal("", Traced());
        Frames();
        Assert.Equal("start complete kill", Traced());
    }

    [Theory]
    [InlineData("kill", "start kill", false)]
    [InlineData("kill-all", "start kill", false)]
    [InlineData("complete", "start complete kill", true)]
    [InlineData("destroy", "start", false)]
    public void Ending_early_runs_the_right_callbacks_at_once(string how, string callbacks, bool arrives)
    {
        var tween = Hooked(mover.TweenLocalX(1f, 1f));
        // One frame lets the start callback run, so that what follows it is due to the way of
        // ending.
        Frames();

        (how switch { "kill" => tween.Kill, "kill-all" => Tween.KillAll, "complete" => tween.Complete, _ => (Action)mover.SceneObject.DestroyNow })();
        Assert.Equal(callbacks, Traced());

        // Long past the natural end, so a tween that was still alive would move the mover or leave
        // another mark.
        Seconds(2f);
        Assert.Equal(("", arrives, false), (Traced(), mover.LocalPosition.X == 1f, tween.IsActive));
    }

    [Fact]
    public void A_delayed_turn_by_speed_starts_from_where_things_stand_after_the_delay()
    {
        // With BySpeed the 200 is degrees per second and not a duration, and headingOnly ignores
        // the height of 9.
        Hooked(mover.TweenLookAt(new Vector3(5f, 9f, 0f), 200f, headingOnly: true).BySpeed().WithDelay(1f));
        Seconds(0.9f);
        // Turned during the delay, from 0 to -10 degrees, so the way to the right is 100 degrees
        // and takes 0.5 s, from 1.0 to 1.5.
        mover.EulerAngles = new Vector3(0f, -10f, 0f);
        Assert.Equal("", Traced());

        // At 1.45 s it must still be turning. Measured from the old heading, the 90 degrees would
        // take just 0.45 s.
        Seconds(0.55f);
        Assert.Equal("start", Traced());
        Seconds(0.1f);
        Assert.Equal("complete kill", Traced());
        AssertNear(Vector3.Right, mover.Forward);
    }

    [Fact]
    public void Only_unscaled_tweens_move_during_a_pause()
    {
        Time.Scale = 0f;
        mover.TweenLocalX(1f, 0.1f);
        mover.TweenLocalY(1f, 0.1f).Unscaled();

        Seconds(1f);

        Assert.Equal(Vector3.Up, mover.Position);
    }

    [Fact]
    public void A_looping_sequence_plays_every_member_on_every_lap_even_in_long_frames()
    {
        // A lap lasts 0.1 + 0.15 = 0.25 s, as the joined tween runs beside the first one. A step
        // of 0.2 s therefore often spans the end of one lap and the start of the next.
        Tween.Sequence(mover)
            .AppendCallback(() => Trace.Add("go"))
            .Append(mover.TweenLocalX(2f, 0.1f))
            .Join(mover.TweenLocalY(1f, 0.05f))
            .AppendInterval(0.15f)
            .AppendCallback(() => Trace.Add($"{mover.Position.X}{mover.Position.Y}"))
            .WithLoops(3);

        // 1.2 s in total, more than the 0.75 s of three laps, so a fourth lap would show in the
        // trace.
        for (var i = 0; i < 6; i++)
        {
            World.Step(0.2f);
        }

        Assert.Equal("go 21 go 21 go 21", Traced());
    }

    [Fact]
    public void A_yoyo_and_a_shake_end_where_they_began()
    {
        var shaken = Scene.Create("shaken").AddChild("part", Vector3.One).Transform;
        mover.TweenLocalX(4f, 0.5f).WithLoops(2, LoopMode.Yoyo);
        shaken.TweenShake(1f, 0.5f, 7f);

        Seconds(0.5f);
        Assert.Equal(4f, mover.Position.X, 2);
        Assert.NotEqual(Vector3.One, shaken.Position);
        // At 1.1 s both are over and must be back exactly, with no remainder from the easing or
        // the shaking.
        Seconds(0.6f);
        Assert.Equal((Vector3.Zero, Vector3.One), (mover.Position, shaken.Position));
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.CatmullRom)]
    public void A_path_passes_through_its_points(PathShape shape)
    {
        Vector3 top = new(3f, 4f, 0f), end = new(6f, 0f, 0f);
        // Both legs are 5 long, so at an even pace the top is reached at half time. The default
        // ease would already be past it.
        mover.TweenPath([top, end], 1f, shape).WithEase(Ease.Linear);

        Seconds(0.5f);
        AssertNear(top, mover.Position, 0.01f);
        Seconds(0.5f);
        Assert.Equal(end, mover.Position);
    }

    /// <summary>
    /// Gives back the tween so that a caller can chain further settings.
    /// </summary>
    private Tween Hooked(Tween tween) =>
        tween.OnStart(() => Trace.Add("start")).OnComplete(() => Trace.Add("complete")).OnKill(() => Trace.Add("kill"));
}
