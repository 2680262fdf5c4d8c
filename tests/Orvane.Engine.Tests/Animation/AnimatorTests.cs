/*
 * Drives animators frame by frame and compares the events they fire and the poses they leave with
 * values worked out by hand. Most tests build a gun with Gun, whose listener writes event names
 * into the inherited Trace, then set parameters, run frames and read the trace or the barrel's
 * position. The last test does without a graph and plays clips directly through a ClipPlayer.
 */
namespace Orvane.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Keys and events are given as fractions of the half second: the barrel is furthest back at
    /// 0.25 seconds, when left and right fire together, and home again at 0.5.
    /// </summary>
    private static AnimationClip Fire => new AnimationClip("fire", 0.5f)
        .Move("barrel", (0.5f, 0, 0, -1), (1, 0, 0, 0)).Event(0, "start").Event(0.5f, "left").Event(0.5f, "right").Event(1, "end");

    [Theory]
    [InlineData(0.004f, 1)]
    [InlineData(0.05f, 1)]
    [InlineData(0.125f, 1)]
    [InlineData(0.1f, 20)]
    public void Each_event_of_a_loop_fires_once_a_lap_at_any_frame_rate(float frame, float speed)
    {
        Gun(new AnimatorGraph().State(Fire.Looped())).Speed = speed;

        var frames = Scalar.RoundToInt(1.1f / frame);
        for (var i = 0; i < frames; i++)
        {
            World.Step(frame);
        }

        // A lap takes 0.5 seconds and has two moments with events, hence 4 half laps a second. At
        // 0.05 a frame, 22 frames make 1.1 seconds and 4 half laps, so 7 to 9 events pass. At 0.1
        // and speed 20 a single frame covers four laps.
        var halfLaps = (int)(frames * frame * speed * 4);
        Assert.InRange(Trace.Count, halfLaps * 2 - 1, halfLaps * 2 + 1);
        Assert.Equal(Trace.Select((_, i) => (i % 4) switch { 0 => "start", 1 => "left", 2 => "right", _ => "end" }), Trace);
    }

    [Fact]
    public void A_trigger_waits_for_its_transition_and_is_used_once()
    {
        var gun = Gun(AnimatorGraph.OnTrigger("Attack", Fire));
        gun.SetTrigger("Attack");
        Frames(2);
        // Set while the first attack still runs, this trigger has to wait for idle and then start
        // just one more attack.
        gun.SetTrigger("Attack");
        Seconds(3);

        Assert.Equal("start left right end start left right end", Traced());
        Assert.Equal("idle", gun.CurrentState);
    }

    [Fact]
    public void An_event_sees_the_pose_of_its_moment_and_may_interrupt_the_rest_of_the_frame()
    {
        var gun = Gun(AnimatorGraph.OnTrigger("Attack", Fire).FromAny("idle", When.Trigger("Interrupted")));
        // One frame now covers over 16 seconds of animation, so the whole clip would pass within
        // it.
        gun.Speed = 1000;
        gun.Require<Listener>().Heard += name =>
        {
            if (name == "left")
            {
                // The rest place (0, 2, 0) plus the clip's furthest offset of -1 along Z, not the
                // pose at the end of the frame.
                AssertNear(new Vector3(0, 2, -1), Barrel(gun).LocalPosition);
                gun.SetTrigger("Interrupted");
            }
        };
        gun.SetTrigger("Attack");
        Frames(3);

        // Right shares its moment with left and still fires; end lies later and is cut off by the
        // interruption.
        Assert.Equal("start left right", Traced());
    }

    [Fact]
    public void Only_an_unscaled_animator_runs_while_paused_and_a_float_sets_a_states_speed()
    {
        var gun = Gun(new AnimatorGraph().State(Fire, speedParameter: "Speed"));
        gun.SetFloat("Speed", 2);
        Time.Scale = 0;
        Seconds(1);
        Assert.Equal("start", Traced());

        gun.Unscaled = true;
        // At speed 2 this is 0.4 seconds of the clip, past the events at 0.25 but short of the end
        // at 0.5.
        Seconds(0.2f);
        Assert.Equal("left right", Traced());
    }

    [Fact]
    public void States_cross_fade_and_leave_other_channels_to_code()
    {
        var gun = Gun(AnimatorGraph.OnBool("Up", new AnimationClip("up", 1).Move("barrel", (0, 0, 4, 0)), fade: 1));
        Barrel(gun).LocalEulerAngles = new Vector3(0, 30, 0);
        gun.SetBool("Up", true);
        Seconds(0.5f);
        // The clip adds 4 to the resting height of 2. Halfway through a fade of one second, half
        // of it counts: 2 + 2 = 4.
        AssertNear(new Vector3(0, 4, 0), Barrel(gun).LocalPosition, 0.01f);

        Barrel(gun).LocalEulerAngles = new Vector3(0, 60, 0);
        gun.SetBool("Up", false);
        Seconds(1.1f);
        AssertNear(new Vector3(0, 2, 0), Barrel(gun).LocalPosition);
        // The clip moves only the position, so the turn set by code during the fade must survive
        // it.
        Assert.Equal(60, Barrel(gun).LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void A_pooled_object_comes_back_at_rest_and_a_copy_moves_its_own_parts()
    {
        var gun = Gun(AnimatorGraph.OnTrigger("Attack", Fire));
        gun.SetTrigger("Attack");
        Seconds(0.2f);
        var copy = gun.Copy();
        // Leaves a trigger pending, which switching the object off must clear, or a second start
        // would be traced.
        gun.SetTrigger("Attack");
        gun.SceneObject.SetActive(false);
        gun.SceneObject.SetActive(true);
        Frames(3);

        Assert.Equal("start", Traced());
        AssertNear(new Vector3(0, 2, 0), Barrel(gun).LocalPosition);
        // The copy goes on from 0.2 seconds, and three frames bring it to 0.25, where its barrel
        // is furthest back.
        AssertNear(new Vector3(0, 2, -1), Barrel(copy).LocalPosition, 0.02f);
    }

    [Fact]
    public void A_clip_player_holds_the_last_pose_until_it_is_given_another_clip()
    {
        var player = Scene.Create("bug").Add<ClipPlayer>();
        player.Play(new AnimationClip("die", 1).Grow("", (1, 0.5f)), speed: 2);
        Seconds(0.6f);
        Assert.False(player.IsPlaying);
        AssertNear(new Vector3(0.5f), player.Transform.LocalScale);

        player.Play(new AnimationClip("walk", 1).Looped().Bob("", y: 1));
        // A lap and a quarter, where the bob is at its full height of 1. The walk does not touch
        // the scale, so that returns from 0.5 to 1.
        Seconds(1.25f);
        AssertNear(Vector3.One, player.Transform.LocalScale);
        AssertNear(Vector3.UnitY, player.Transform.LocalPosition);
    }

    private static Transform Barrel(Animator gun) => gun.Transform.Find("barrel")!;

    private Animator Gun(AnimatorGraph graph)
    {
        var gun = Scene.Create("gun");
        // This place is the rest pose that the clips' offsets are added to.
        gun.AddChild("barrel", new Vector3(0, 2, 0));
        gun.Add<Listener>().Heard += Trace.Add;
        return gun.Add<Animator>(animator => animator.Graph = graph);
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public event Action<string>? Heard;

        public void OnAnimationEvent(string name) => Heard?.Invoke(name);
    }
}
