/*
 * Pins down the order of a frame's phases and the rules for creating, pooling, finding and
 * destroying objects and for changing scenes. Most tests give an object a Probe that writes the
 * name of each callback to Trace, step the world and compare the joined words from Traced().
 * World.Step takes the exact length of a frame where fixed steps matter, while Frames and Seconds
 * run ordinary ones.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Traced(Scene.Create("a"));
        // The routines start in the reverse of the order in which they should resume, so the trace
        // shows the phases and not the order of starting.
        probe.StartRoutine(After(Wait.EndOfFrame, "end"));
        probe.StartRoutine(After(Wait.Frame, "routine"));
        probe.StartRoutine(After(Wait.FixedStep, "after-fixed"));
        Tween.Delay(probe, 0f).OnComplete(() => Trace.Add("tween"));

        // Exactly one fixed step long, so "fixed" appears once.
        World.Step(0.02f);

        Assert.Equal("create enable first fixed after-fixed update tween routine late end", Traced());
    }

    [Fact]
    public void An_object_made_late_in_a_frame_has_its_first_frame_before_the_frame_ends()
    {
        var maker = Scene.Create("maker").Add<Probe>();
        maker.Report = (_, moment) =>
        {
            if (moment == "late")
            {
                // Made in the late phase, the object has missed this frame's update and late
                // calls, but still gets its first frame and the end-of-frame wait.
                Traced(Scene.Create("made")).StartRoutine(After(Wait.EndOfFrame, "end"));
            }
        };

        Frames();

        Assert.Equal("create enable first end", Traced());
    }

    [Fact]
    public void A_pause_keeps_frames_going_and_a_stall_is_not_caught_up_in_full()
    {
        Traced(Scene.Create("a"));
        // With no game time passing there is no fixed step, yet update and late still run.
        Time.Scale = 0f;
        World.Step(1f);
        Assert.Equal("create enable first update late", Traced());

        Time.Scale = 1f;
        // Ten seconds would hold 500 fixed steps of 0.02; only 10 are run, so a long stall can't
        // make the next frame longer still.
        World.Step(10f);
        Assert.Equal(10, Trace.Count(moment => moment == "fixed"));
    }

    [Fact]
    public void A_fixed_step_reads_the_fixed_clock_and_ends_with_destruction()
    {
        Scene.Create("a").Add<Probe>().Report = (probe, moment) =>
        {
            if (moment == "fixed")
            {
                Trace.Add($"{Time.Now.ToText()}/{Time.Delta.ToText()}");
                // The frame of 0.1 has room for several fixed steps, but the object is gone after
                // the first, so only one entry is written.
                probe.SceneObject.Destroy();
            }
        };

        World.Step(0.1f);

        Assert.Equal("0.02/0.02", Traced());
    }

    [Fact]
    public void A_pooled_object_is_created_once_and_enabled_for_each_life()
    {
        var pool = Scene.Create("pool");
        // The pool is switched off first, so that the member is active in itself but not in the
        // scene, and its creation waits for the first life.
        pool.SetActive(false);
        var member = Traced(pool.AddChild("member")).SceneObject;
        Assert.True(member.ActiveSelf && !member.ActiveInScene);
        Assert.Equal("", Traced());

        for (var life = 0; life < 2; life++)
        {
            pool.SetActive(true);
            // Too short for a fixed step even over both lives, which keeps "fixed" out of the
            // trace.
            World.Step(0.001f);
            pool.SetActive(false);
        }

        Assert.Equal("create enable first update late disable enable update late disable", Traced());
    }

    [Fact]
    public void A_duplicate_that_destroys_itself_at_creation_gets_no_first_frame()
    {
        Scene.Create("twin").Add<Probe>(probe => probe.Report = (self, moment) =>
        {
            Trace.Add(moment);
            // This runs at each callback, so destruction is asked for several times. The object is
            // still enabled after "create", then disabled and destroyed once, with no first frame
            // or update.
            self.SceneObject.Destroy();
        });

        Frames(2);

        Assert.Equal("create enable disable destroy", Traced());
    }

    [Fact]
    public void A_destroyed_thing_counts_as_absent_but_is_listed_during_its_own_callback()
    {
        var owner = Scene.Create("owner");
        var probe = owner.AddChild("child").Add<Probe>();
        // The creation callbacks pass before Report is set, so they aren't heard.
        Frames();
        probe.Report = (self, moment) =>
        {
            if (moment == "destroy")
            {
                Trace.Add($"{self.Exists() && self.Get<Probe>() == self}");
                // A component added to an object in the middle of its destruction must not keep it
                // alive or break the clean-up.
                self.SceneObject.Add<Probe>();
            }
        };

        owner.Destroy();
        // Destroy only marks the object for later, so it still exists here. DestroyNow then ends
        // it at once, and the callback must not run a second time in the next frame.
        Assert.True(probe.Exists());
        owner.DestroyNow();
        Frames();

        Assert.Equal("True", Traced());
        Assert.Null(((object)probe).OrNull());
        Assert.False(probe.Transform.Exists());
        Assert.Equal("child", probe.SceneObject.Name);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void An_exception_is_counted_and_the_frame_goes_on()
    {
        // Here _ is the probe parameter and not a discard; assigning it to itself only gives the
        // throw an expression to stand in.
        Scene.Create("faulty").Add<Probe>().Report = (_, moment) => _ = moment == "update" ? throw new InvalidOperationException() : _;
        Traced(Scene.Create("sound"));
        ExpectedExceptions = 1;

        Frames();

        Assert.Equal("create enable first update late", Traced());
    }

    [Fact]
    public void Look_ups_go_depth_first_and_skip_the_inactive_unless_asked()
    {
        var root = Scene.Create("root");
        var hidden = root.AddChild("hidden").Add<Probe>();
        var deep = root.AddChild("branch").AddChild("deep").Add<Probe>();
        var shallow = root.AddChild("shallow").Add<Probe>();
        hidden.SceneObject.SetActive(false);

        // The deep one comes first although it lies lower, because its branch was added before the
        // shallow child.
        Assert.Equal([deep, shallow], root.GetAllInChildren<Probe>());
        Assert.Same(hidden, root.GetInChildren<Probe>(includeInactive: true));
        Assert.Same(deep, Scene.FindOfType<Probe>());
        Assert.Same(deep.SceneObject, Scene.Find("deep"));
        Assert.Null(Scene.Find("hidden"));
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_what_is_kept()
    {
        Scene.Register("next", root => root.AddChild("new"));
        var kept = Scene.Create("kept");
        var lost = Scene.Create("lost");
        Scene.KeepAcrossScenes(kept);
        Time.Scale = 3f;
        var load = Scene.LoadAsync("next");
        load.AllowActivation = false;

        Frames(5);
        // A held load stops at 0.9 and leaves the old scene untouched.
        Assert.Equal((0.9f, true), (load.Progress, lost.Exists()));

        load.AllowActivation = true;
        Frames();
        // Unloading the active scene leaves it in place, as the roots and the name below show.
        Scene.Unload("next");
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
        Assert.Equal((true, "next", 3f), (load.IsDone, Scene.ActiveName, Time.Scale));
    }

    [Fact]
    public void A_static_link_lets_go_of_what_leaves_with_its_scene_and_keeps_what_stays()
    {
        Scene.Register("next", _ => { });
        var (leaving, staying) = (new SceneLink<SceneObject>(), new SceneLink<Transform>());
        var battle = Hold(leaving);
        var kept = Scene.Create("kept");
        Scene.KeepAcrossScenes(kept);
        staying.Value = kept.Transform;

        Scene.Load("next");
        Frames();
        // Collecting shows that the link has really let go of the object: the weak reference would
        // stay alive if the link only hid it.
        GC.Collect();

        Assert.Equal((null, kept.Transform), (leaving.Value, staying.Value));
        Assert.False(battle.IsAlive);

        // Made apart, so that nothing on this stack holds it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Hold(SceneLink<SceneObject> link) => new(link.Value = Scene.Create("battle"));
    }

    [Fact]
    public void Objects_of_a_new_scene_find_each_other_and_may_ask_for_a_load_at_creation()
    {
        Scene.Register("menu", _ => { });
        Scene.Register("boot", root =>
        {
            root.AddChild("first").Add<Probe>().Report = (_, moment) =>
            {
                if (moment == "create")
                {
                    // The first child is added before the second but already finds it, so creation
                    // callbacks wait until the whole scene is built. The load asked for here is
                    // carried out later.
                    Trace.Add(Scene.Find("second")!.Name);
                    Scene.Load("menu");
                }
            };
            root.AddChild("second");
        });

        Scene.Load("boot");
        Frames(2);

        Assert.Equal(("second", "menu"), (Traced(), Scene.ActiveName));
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        var mover = Scene.Create("mover");
        mover.Add<SphereCollider>(sphere => sphere.IsTrigger = true);
        mover.Add<Probe>().StartRoutine(Idle());
        mover.Transform.TweenLocalX(9f, 1f).WithLoops(Tween.Forever, LoopMode.Yoyo);
        Scene.Create("floor").Add<NavFloor>(floor => floor.Size = new Vector2(200f, 8f));
        Scene.Create("surface").Add<NavSurface>().Bake();
        Scene.Create("walker").Add<NavAgent>().SetDestination(new Vector3(90f, 0f, 0f));
        // Lets lists, routines and paths grow to their full size, so that only the steady cost of
        // a frame is counted.
        Seconds(3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Idle()
        {
            while (true)
            {
                // Resumes several times within the 20 measured frames, so making a new wait must
                // not allocate either.
                yield return Wait.Seconds(0.05f);
            }
        }
    }

    /// <summary>
    /// Set in the callback of Add, which runs before creation, so "create" and "enable" are
    /// recorded too.
    /// </summary>
    private Probe Traced(SceneObject owner) => owner.Add<Probe>(probe => probe.Report = (_, moment) => Trace.Add(moment));

    private IEnumerator<Wait> After(Wait wait, string word)
    {
        yield return wait;
        Trace.Add(word);
    }
}
