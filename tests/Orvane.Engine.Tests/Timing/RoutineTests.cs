/*
 * Checks when routines and timers resume, using a trace of short marks as the evidence. Steps
 * writes a numbered mark before its first wait and after each later one, so the trace shows both
 * which leg ran and in what order. Traced gives the marks and empties the record, so each
 * assertion covers only what happened since the one before. Time moves only when a test runs
 * frames, sixty to the second.
 */
namespace Orvane.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe owner;

    public RoutineTests() => owner = Scene.Create("owner").Add<Probe>();

    [Fact]
    public void The_first_leg_runs_at_the_call_and_equal_waits_resume_in_start_order()
    {
        owner.StartRoutine(Steps("a", Wait.Seconds(1f)));
        owner.StartRoutine(Steps("b", Wait.Seconds(1f)));
        // One frame short of the second: only the first legs, run inside StartRoutine, have left a
        // mark.
        Frames(59);
        Assert.Equal("a0 b0", Traced());

        Frames();
        Assert.Equal("a1 b1", Traced());
    }

    [Fact]
    public void Only_unscaled_waits_end_during_a_pause()
    {
        // Game time stands still, so the wait of 0.1 scaled seconds cannot end however many frames
        // pass.
        Time.Scale = 0f;
        owner.StartRoutine(Steps("game", Wait.Seconds(0.1f)));
        owner.StartRoutine(Steps("real", Wait.UnscaledSeconds(0.1f)));

        Seconds(1f);

        Assert.Equal("game0 real0 real1", Traced());
    }

    [Fact]
    public void A_wait_for_the_frames_end_made_at_the_frames_end_lasts_a_frame()
    {
        owner.StartRoutine(Steps("a", Wait.EndOfFrame, Wait.EndOfFrame));

        // The first wait ends with this frame. The second is made at that very moment and must not
        // end in the same frame.
        Frames();
        Assert.Equal("a0 a1", Traced());
        Frames();
        Assert.Equal("a2", Traced());
    }

    [Fact]
    public void A_routine_waits_for_another_and_for_a_reply()
    {
        var reply = new TaskCompletionSource();
        // Steps is an iterator, so "inner0" is not traced when the argument is built but when the
        // outer routine begins to wait for it.
        owner.StartRoutine(Steps("outer", Wait.For(Steps("inner", Wait.Frame)), Wait.For(reply.Task)));
        Frames(3);
        Assert.Equal("outer0 inner0 inner1 outer1", Traced());

        reply.SetResult();
        Frames();
        Assert.Equal("outer2", Traced());
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("deactivation")]
    [InlineData("destruction")]
    public void A_stopped_routine_never_resumes(string cause)
    {
        var routine = owner.StartRoutine(Steps("a", Wait.Frame));

        (cause switch { "handle" => routine.Stop, "destruction" => owner.DestroyNow, _ => (Action)(() => owner.SceneObject.SetActive(false)) })();
        // A routine that was merely paused would go on once its object is active again, so this
        // tells stopping from pausing.
        owner.SceneObject.SetActive(true);
        Frames(2);

        Assert.Equal("a0", Traced());
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_leg_and_its_offspring_live_on()
    {
        Routine? self = null;
        self = owner.StartRoutine(Quitter());

        Frames(4);

        Assert.Equal("child0 rest-of-leg child1", Traced());

        IEnumerator<Wait> Quitter()
        {
            // The first leg runs inside StartRoutine, before self is assigned, so the routine has
            // to wait once before it can stop itself.
            yield return Wait.Frame;
            owner.StartRoutine(Steps("child", Wait.Frame));
            self!.Stop();
            Trace.Add("rest-of-leg");
            yield return Wait.Frame;
            Trace.Add("next-leg");
        }
    }

    [Fact]
    public void A_restarted_timer_calls_back_once_per_start_in_the_order_of_the_starts()
    {
        var timer = owner.CreateTimer(() => Trace.Add("timer"));
        Assert.False(timer.IsRunning);
        timer.Restart(1f);
        owner.StartRoutine(Steps("a", Wait.Seconds(1f)));
        // Halfway to the first due time at frame 60. The restart moves the timer to frame 90, so
        // at frame 60 only "a" resumes.
        Frames(30);

        // Started again, it forgets the first start and takes its place after the routines started before it.
        timer.Restart(1f);
        owner.StartRoutine(Steps("b", Wait.Seconds(1f)));
        Frames(30);
        Assert.Equal("a0 b0 a1", Traced());
        Frames(30);
        Assert.Equal("timer b1", Traced());
        // Two more seconds without a mark show that one start gives one callback.
        Frames(120);
        Assert.Equal("", Traced());
        Assert.False(timer.IsRunning);
    }

    [Fact]
    public void A_timer_restarted_from_its_own_callback_waits_again_and_stops_with_its_object()
    {
        // Declared before it is created because its own callback refers to it.
        Routine timer = null!;
        timer = owner.CreateTimer(() =>
        {
            Trace.Add($"tick{Time.Frame}");
            timer.Restart(0.5f);
        });
        timer.Restart(0.5f);
        Frames(61);
        Assert.Equal("tick30 tick60", Traced());

        // Deactivation ends the wait that began at tick 60, and activation does not bring it back.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Frames(60);
        Assert.Equal("", Traced());
        // Restart belongs to routines made by CreateTimer; one made by StartRoutine refuses it.
        Assert.Throws<InvalidOperationException>(() => owner.StartRoutine(Steps("a", Wait.Frame)).Restart(1f));
    }

    /// <summary>
    /// Two waits for "a" give a0, a1 and a2, where the number counts the waits that have ended.
    /// </summary>
    private IEnumerator<Wait> Steps(string name, params Wait[] waits)
    {
        Trace.Add($"{name}0");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            Trace.Add($"{name}{i + 1}");
        }
    }
}
