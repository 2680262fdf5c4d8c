/*
 * Checks trigger contacts, overlap queries and ray casts with small scenes whose distances can be
 * worked out by hand, and with a random crowd checked by brute force. In the contact tests
 * Listening makes colliders write into the inherited Trace, and After makes one change, runs a few
 * frames and returns what was heard. The query tests call Physics directly and need no frames. The
 * crowd uses Tracker instead, which keeps the set of current contacts.
 */
namespace Orvane.Engine.Tests.Collisions;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_volume_reports_real_changes_only()
    {
        var body = Ball("body", x: 3f);
        var zone = Listening(Ball("zone", x: 0f, trigger: true));

        Assert.Equal("", After(() => { }));
        Assert.Equal("+body", After(() => zone.Radius = 4f));
        Assert.Equal("", After(() => zone.Radius = 5f));
        // Off and on again within one frame counts as a new contact, so the zone hears an enter
        // without an exit before it.
        Assert.Equal("+body", After(() => (zone.Enabled, zone.Enabled) = (false, true)));
        // Disabling the body ends the contact silently, yet enabling it is reported as an enter.
        Assert.Equal("", After(() => body.Enabled = false));
        Assert.Equal("+body", After(() => body.Enabled = true));
        // The scale shrinks the radius from 5 to 0.5, while the body is 3 away.
        Assert.Equal("-body", After(() => zone.Transform.LocalScale = new Vector3(0.1f)));
        Assert.Equal("+other", After(() => Ball("other", x: 0f, trigger: true)));
    }

    [Fact]
    public void Both_sides_hear_of_a_contact_but_two_bodies_make_none()
    {
        Listening(Ball("zone", x: 0f, trigger: true));
        Listening(Ball("a", x: 0.1f));
        Listening(Ball("b", x: 0.2f));

        // The zone meets a and then b, and both sides of each pair speak in turn. The bodies a and
        // b are not triggers, so they do not hear each other.
        Assert.Equal("+a +zone +b +zone", After(() => { }));
    }

    [Theory]
    [InlineData(1.5f, "+body -body")]
    [InlineData(20f, "")]
    public void A_fast_body_cannot_tunnel_but_a_teleport_touches_nothing(float distance, string contacts)
    {
        Listening(Scene.Create("gate").Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector3(0.1f, 4f, 4f), true)));
        var body = Ball("body", x: -distance);
        After(() => { });

        // From -1.5 to 1.5 is a step of 3, which is swept, so the thin gate is entered and left
        // although the body rests on neither side of it within reach. From -20 to 20 is a step of
        // 40, which counts as a teleport.
        Assert.Equal(contacts, After(() => body.Transform.Position = new Vector3(distance, 0f, 0f)));
    }

    [Fact]
    public void Overlaps_honour_the_mask_skip_triggers_and_nest()
    {
        var (near, far, zone, off) = (Ball("near", x: 1f), Ball("far", x: 9f), Ball("zone", x: 0f, trigger: true), Ball("off", x: 0f));
        near.SceneObject.Layer = far.SceneObject.Layer = zone.SceneObject.Layer = off.SceneObject.Layer = 9;
        off.Enabled = false;
        Ball("scenery", x: 0f);

        using var outer = Physics.OverlapSphere(Vector3.Zero, 2f, 1 << 9);
        // Taken and given back while outer is still held. If the two shared their room, outer
        // would no longer hold just near below.
        using (var inner = Physics.OverlapCapsule(Vector3.Zero, new Vector3(8f, 0f, 0f), 0.6f, 1 << 9, includeTriggers: true))
        {
            Assert.Equal([near, far, zone], inner.ToArray());
        }

        Assert.Equal([near], outer.ToArray());
    }

    /// <summary>
    /// The turn stands the capsule upright along Y. Its height of 12 includes the round ends, so it
    /// reaches 6 up and 3 across, and the probe adds 0.1: 5.9 touches, 6.2 and 3.2 do not.
    /// </summary>
    [Theory]
    [InlineData(0f, 5.9f, 0f, true)]
    [InlineData(0f, 6.2f, 0f, false)]
    [InlineData(3.2f, 0f, 0f, false)]
    [InlineData(0f, 2f, 2.9f, true)]
    public void A_capsule_follows_its_axis_and_its_objects_turn(float x, float y, float z, bool touches)
    {
        var capsule = Scene.Create("range").Add<CapsuleCollider>(range => (range.Radius, range.Height, range.Axis) = (3f, 12f, Axis.Z));
        capsule.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);

        using var found = Physics.OverlapSphere(new Vector3(x, y, z), 0.1f);

        Assert.Equal(touches, found.Count == 1);
    }

    [Fact]
    public void A_ray_hits_the_nearest_collider_also_one_made_in_this_frame()
    {
        var box = Scene.Create("box").Add<BoxCollider>(made => made.Size = new Vector3(2f));
        box.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
        var ray = new Ray(new Vector3(-10f, 0f, 0f), Vector3.Right);
        Assert.True(Physics.Raycast(ray, out var hit));
        // A box 2 wide, turned by 45 degrees, points an edge at the ray, at half its diagonal: the
        // square root of 2.
        AssertNear(new Vector3(-MathF.Sqrt(2f), 0f, 0f), hit.Point);

        var capsule = Scene.Create("capsule").Add<CapsuleCollider>(made => made.Center = new Vector3(-5f, 0.3f, 0f));
        // No frame has run since the capsule was made, so the query itself must take it in. Its
        // near side is at x = -5.5, 4.5 from the start of the ray, which also puts it beyond the
        // limit of 4 below.
        Assert.True(Physics.Raycast(ray, out hit));
        Assert.Equal((capsule, 4.5f), (hit.Collider, MathF.Round(hit.Distance, 3)));
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 4f));
    }

    /// <summary>
    /// Compares the contacts kept by enter and exit calls with a check of all pairs after each
    /// round. An enter or exit that is lost leaves a Tracker's set wrong from then on, so a mistake
    /// shows even rounds later.
    /// </summary>
    [Fact]
    public void A_scattered_crowd_touches_exactly_what_overlaps_it_as_it_jumps_about()
    {
        // Wide enough for the grid to wrap, with triggers that span many of its cells, some bodies that listen and some that do not.
        var random = new Random(7);
        var balls = new List<SphereCollider>();
        for (var i = 0; i < 150; i++)
        {
            var ball = Ball($"ball{i}", x: 0f, trigger: i % 3 != 0);
            // One ball in five is large, from 6 to 18, and the rest go from 0.5 to 2. Ball 10 gets
            // 6 + 3 * 2 = 12, ball 7 gets 2.
            ball.Radius = i % 5 == 0 ? 6f + (i % 7) * 2f : 0.5f + (i % 4) * 0.5f;
            if (i % 2 == 0)
            {
                ball.SceneObject.Add<Tracker>();
            }

            balls.Add(ball);
        }

        for (var round = 0; round < 8; round++)
        {
            // Every jump is longer than a stride, so only where each body lands counts.
            foreach (var ball in balls)
            {
                var jump = new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f).Normalized() * (5f + random.NextSingle() * 20f);
                var landing = ball.Transform.Position + jump;
                // A ball about to leave the field starts again near the middle, which keeps the
                // crowd dense enough to touch.
                ball.Transform.Position = MathF.Abs(landing.X) > 300f || MathF.Abs(landing.Z) > 60f ? jump : landing;
            }

            Frames(2);
            foreach (var ball in balls)
            {
                // A pair counts if at least one is a trigger, at least one has a Tracker, and the
                // centres are no further apart than the two radii together.
                var expected = balls
                    .Where(other => other != ball && (other.IsTrigger || ball.IsTrigger))
                    .Where(other => (other.SceneObject.Get<Tracker>() ?? ball.SceneObject.Get<Tracker>()) is not null)
                    .Where(other => Vector3.Distance(other.Transform.Position, ball.Transform.Position) <= other.Radius + ball.Radius)
                    .Select(other => other.SceneObject.Name)
                    .Order();
                var heard = ball.SceneObject.Get<Tracker>()?.Touching.Select(other => other.SceneObject.Name).Order();

                // A ball without a Tracker has nothing to compare and passes; its contacts are
                // checked from the other side.
                Assert.Equal(string.Join(' ', expected), heard is null ? string.Join(' ', expected) : string.Join(' ', heard));
            }
        }

        // Guards against an empty success: without real contacts the comparisons above would prove
        // little.
        Assert.Contains(balls, ball => ball.SceneObject.Get<Tracker>()?.Touching.Count > 3);
    }

    private static SphereCollider Ball(string name, float x, bool trigger = false)
    {
        var ball = Scene.Create(name);
        ball.Transform.Position = new Vector3(x, 0f, 0f);
        return ball.Add<SphereCollider>(sphere => sphere.IsTrigger = trigger);
    }

    /// <summary>
    /// The listeners share one list, so the trace also shows the order in which different colliders
    /// were called.
    /// </summary>
    private T Listening<T>(T collider)
        where T : Collider
    {
        collider.SceneObject.Add<Listener>().Heard = Trace;
        return collider;
    }

    /// <summary>
    /// Six frames give the change time to be noticed. Reading the trace empties it, so the next
    /// call reports only its own change.
    /// </summary>
    private string After(Action change)
    {
        change();
        Seconds(0.1f);
        return Traced();
    }

    private sealed class Tracker : Component
    {
        public HashSet<Collider> Touching { get; } = [];

        /// <summary>
        /// The set refuses a second enter, and below an exit without an enter. A failure thrown in
        /// these callbacks is logged and fails the test in EngineTest.Dispose.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => Assert.True(Touching.Add(other));

        protected override void OnTriggerExit(Collider other) => Assert.True(Touching.Remove(other));
    }

    private sealed class Listener : Component
    {
        public List<string> Heard = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"+{other.SceneObject.Name}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"-{other.SceneObject.Name}");
    }
}
