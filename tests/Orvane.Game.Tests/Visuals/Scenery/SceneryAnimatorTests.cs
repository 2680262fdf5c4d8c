/*
 * Checks the small components that animate scenery: alternating lamps, a blinking panel, a
 * breathing light, a spinner, a particle zone, a steam pump and a billboard. Each test builds its
 * objects, sets their fields in the callback given to Add, then steps a HeadlessHost and samples
 * the result. Time.Scale and MaintainRotation.cameraObj are static, so the tests that depend on
 * them set them themselves.
 */
using Orvane.Game.Visuals.Scenery;

namespace Orvane.Game.Tests.Visuals.Scenery;

public sealed class SceneryAnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_run_of_wall_lamps_lights_the_places_in_turn_and_starts_over()
    {
        var row = Scene.Create("Lamps");
        var (first, second) = (row.AddChild("A").Add<SpriteRenderer>(), row.AddChild("B").Add<SpriteRenderer>());
        row.Add<WallLamps>(lamps => (lamps.lamp1, lamps.lamp2, lamps.quantity, lamps.maxAlpha) = (first, second, 3, 0.8f));
        List<(float X, float Alpha)> lit = [];

        // Each lamp takes 0.3 s to brighten; the next begins as it darkens.
        for (var i = 0; i < 4; i++)
        {
            // One sample every 0.3 s meets a lamp at its brightest, and the brighter of the two
            // tells which place is lit.
            host.Run(0.3f);
            var bright = first.Color.A > second.Color.A ? first : second;
            lit.Add((bright.Transform.LocalPosition.X, MathF.Round(bright.Color.A, 1)));
        }

        // Both lamps start at x = 0, so the first two peaks are there. After that a lamp is moved
        // while dark, to -2 and then to 2.
        Assert.Equal([(0, 0.8f), (0, 0.8f), (-2, 0.8f), (2, 0.8f)], lit);
    }

    [Fact]
    public void A_single_place_keeps_alternating_its_two_lamps()
    {
        var row = Scene.Create("Lamps");
        var (first, second) = (row.AddChild("A").Add<SpriteRenderer>(), row.AddChild("B").Add<SpriteRenderer>());
        var lamps = row.Add<WallLamps>(lamps => (lamps.lamp1, lamps.lamp2, lamps.quantity, lamps.maxAlpha) = (first, second, 1, 1));
        List<SpriteRenderer> brightest = [];
        for (var i = 0; i < 4; i++)
        {
            host.Run(0.3f);
            brightest.Add(first.Color.A > second.Color.A ? first : second);
        }

        Assert.Equal([first, second, first, second], brightest);
        // With one place the index has nowhere to go and stays at 0, while both lamps end up on
        // the same spot.
        Assert.Equal((0, 2f, 2f), (lamps.current, first.Transform.LocalPosition.X, second.Transform.LocalPosition.X));
    }

    /// <summary>
    /// The tick is the loop time divided by the number of percent steps: 3 s over 80 - 20 = 60
    /// steps is 0.05 s. Equal bounds give no steps and so an infinite tick, which marks the case
    /// where the panel must not change.
    /// </summary>
    [Theory]
    [InlineData(20, 80, 3, 0.05f)]
    [InlineData(50, 50, 3, float.PositiveInfinity)]
    public void A_blink_steps_one_percent_a_tick_and_turns_at_its_bounds(int low, int high, float loop, float tick)
    {
        var panel = Scene.Create("Panel").Add<UiPanel>();
        panel.Alpha = high / 100f;
        panel.SceneObject.Add<TransparencyChange>(blink =>
            (blink.minTransparency, blink.maxTransparency, blink.loopTime, blink.uiPanelToChange) = (low, high, loop, panel));
        List<float> alphas = [];
        // 140 samples of 0.05 s make 7 s, enough for the 3 s way down and the 3 s way back up.
        for (var i = 0; i < 140; i++)
        {
            host.Run(0.05f);
            alphas.Add(panel.Alpha);
        }

        if (float.IsInfinity(tick))
        {
            Assert.All(alphas, alpha => Assert.Equal(high / 100f, alpha));
            return;
        }

        Assert.InRange(alphas.Min(), 0.195f, 0.215f);
        Assert.InRange(alphas.Max(), 0.785f, 0.805f);
        // Two ticks may fall into one sample, hence a limit of just over 0.02.
        Assert.All(alphas.Zip(alphas.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, 0.0201f));
    }

    [Fact]
    public void A_breathing_light_below_its_floor_first_rises_and_goes_on_while_the_game_is_paused()
    {
        var light = Scene.Create("Lamp").Add<Light>(lamp => lamp.Intensity = 0.1f);
        light.SceneObject.Add<LightIntensivity>(breath => (breath.min, breath.max, breath.time) = (0.5f, 2, 1));
        Time.Scale = 0;
        List<float> seen = [];
        // The loop goes by unscaled time, since scaled time stands still at a scale of 0 and would
        // never reach the end. 2.6 s covers a rise and a fall of 1 s each.
        var end = Time.UnscaledNow + 2.6f;
        while (Time.UnscaledNow < end)
        {
            host.Step();
            seen.Add(light.Intensity);
        }

        var peak = seen.IndexOf(seen.Max());
        Assert.Equal(2, seen[peak], 0.02f);
        Assert.True(seen.Take(peak).Zip(seen.Skip(1).Take(peak - 1)).All(pair => pair.Second >= pair.First));
        // Samples before the peak are left out because the light starts at 0.1, below its floor;
        // once it has been up it must not sink under 0.5 again.
        Assert.Equal(0.5f, seen.Skip(peak).Min(), 0.02f);
    }

    [Fact]
    public void A_spinner_turns_ten_times_its_speed_in_degrees_a_second_and_a_zone_mesh_follows_its_vertices()
    {
        var fan = Scene.Create("Fan").Add<SpinOverTime>(spin => spin.RotationSpeed = 9);
        var mist = Scene.Create("Mist");
        var system = mist.Add<ParticleSystem>();
        var zone = mist.Add<ZoneMesh>(area => (area.newVertices, area.newTriangles) = ([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [0, 1, 2]));

        host.Run(1);
        Assert.Equal(90, fan.Transform.LocalEulerAngles.Z, 1);
        Assert.Same(zone.Shape, system.ShapeMesh);
        // Changes the array in place, with no setter to notice it, so the zone has to read its
        // vertices again on the next step. The width grows from 1 to 4.
        zone.newVertices[1] = 4 * Vector3.UnitX;
        host.Step();
        Assert.Equal(4, zone.Shape!.Bounds.Size.X, 1e-4f);
    }

    [Fact]
    public void A_pump_puffs_on_its_moment_and_a_billboard_keeps_to_the_camera_only_when_there_is_one()
    {
        var pump = Scene.Create("Pump");
        var steam = pump.Add<ParticleSystem>();
        steam.Stop();
        var puffs = pump.Add<SteamPump>(puffs => puffs.ps = steam);
        // A moment with another name must be ignored, as only the one named after ShowShmoke
        // starts the steam.
        puffs.OnAnimationEvent("SomethingElse");
        Assert.False(steam.IsPlaying);
        puffs.OnAnimationEvent(nameof(SteamPump.ShowShmoke));
        Assert.True(steam.IsPlaying);

        var holder = Scene.Create("Holder");
        holder.Transform.Position = new Vector3(1, 2, 3);
        var sign = holder.AddChild("Sign");
        sign.Transform.LocalPosition = new Vector3(5, 5, 5);
        sign.Add<MaintainRotation>(sign => (sign.MRotation, sign.MOffset) = (new Vector3(10, 0, 0), Vector3.Up));
        // The camera is static and may be left over from elsewhere, so it is cleared first.
        // Without one the sign stays where its parent puts it: (1, 2, 3) + (5, 5, 5) = (6, 7, 8).
        MaintainRotation.cameraObj = null;
        host.Step();
        Assert.Equal(new Vector3(6, 7, 8), sign.Transform.Position);

        var camera = Scene.Create("Camera");
        camera.Transform.EulerAngles = new Vector3(30, 90, 0);
        MaintainRotation.cameraObj = camera.Transform;
        host.Step();
        // With a camera the sign's local position no longer counts: it sits at its parent's
        // position plus MOffset, (1, 2, 3) + (0, 1, 0). MRotation is added to the camera's angles,
        // so a pitch of 30 becomes 40.
        Assert.Equal(new Vector3(1, 3, 3), sign.Transform.Position);
        Assert.True(Quaternion.Angle(Quaternion.Euler(40, 90, 0), sign.Transform.Rotation) < 0.1f);
    }
}
