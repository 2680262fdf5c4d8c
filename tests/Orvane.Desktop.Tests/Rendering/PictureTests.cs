/*
 * Each test builds a scene, captures one or more frames and checks either colours at projected
 * world points or the renderer's draw call and triangle counters. The counters describe the latest
 * capture, so they are read before the next one. Where the renderer keeps work from earlier
 * frames, a test captures once or twice before it counts. AddCamera and AddCube supply the usual
 * view and boxes, and At finds the pixel for a world point.
 */
namespace Orvane.Desktop.Tests.Rendering;

/// <summary>Draws small scenes with the real renderer and looks at their pixels.</summary>
[Collection(nameof(WindowFixture))]
public sealed class PictureTests(WindowFixture.Shared shared)
{
    [Theory]
    [InlineData(RenderQuality.High, 1f, false)]
    [InlineData(RenderQuality.High, 1f, true)]
    [InlineData(RenderQuality.Low, 0.5f, true)]
    public Task Things_show_where_the_camera_says_and_nothing_is_mirrored(RenderQuality quality, float scale, bool thrifty) =>
        shared.Run(window =>
        {
            (Screen.Quality, Screen.RenderScale) = (quality, scale);
            var camera = AddCamera();
            Vector3 right = new(6, 0, 0), ahead = new(0, 0, 5), left = new(-6, 0, 0);
            AddCube(right, Color.Red);
            AddCube(ahead, Color.Green);
            // The negative X scale mirrors the mesh and reverses its winding, while the box keeps
            // the size of the others.
            AddCube(left, Color.Blue).Transform.LocalScale = new Vector3(-2, 2, 2);

            var picture = window.Renderer.Capture(thrifty);

            // The colour checks below find their pixels by projecting points, so a projection
            // mirrored along with the picture could still pass them. This pins the directions
            // themselves: right is to the right and ahead is up.
            Assert.True(camera.WorldToScreen(right).X > 400 && camera.WorldToScreen(ahead).Y > 200);
            Assert.True(At(picture, right) is { R: > 0.4f, G: < 0.3f, B: < 0.3f });
            Assert.True(At(picture, ahead) is { R: < 0.3f, G: > 0.4f, B: < 0.3f });

            // A mirrored mesh drawn inside out would show its dark underside here instead of its lit top.
            Assert.True(At(picture, left + Vector3.Up) is { R: < 0.3f, G: < 0.3f, B: > 0.8f });
        });

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public Task A_shadow_falls_away_from_the_light_and_goes_with_its_caster(bool isStatic, bool mirrored) => shared.Run(window =>
    {
        AddCamera();
        // The light travels down and towards positive X at 45 degrees. From the caster's centre at
        // (0, 4, 0), four steps of (1, -1, 0) reach the ground at (4, 0, 0), which is the lee
        // point; the open point lies as far off on the lit side.
        Scene.Create("Air").Add<Atmosphere>().KeyDirection = new Vector3(1, -1, 0);
        Primitives.Create(Primitives.Plane).Transform.LocalScale = new Vector3(60);
        var caster = AddCube(new Vector3(0, 4, 0), Color.White);
        caster.IsStatic = isStatic;
        caster.Transform.LocalScale = new Vector3(mirrored ? -2 : 2, 2, 2);
        Vector3 lee = new(4, 0, 0), open = new(-4, 0, 0);

        var shaded = window.Renderer.Capture();
        // Removed at once, so the next capture is already without it. For a static caster this
        // also proves that no kept shadow outlives it.
        caster.SceneObject.DestroyNow();
        var cleared = window.Renderer.Capture();

        Assert.True(At(shaded, lee).R < At(shaded, open).R - 0.2f);
        Assert.Equal(At(cleared, open).R, At(cleared, lee).R, 0.05f);
    });

    [Fact]
    public Task A_crowd_of_one_mesh_costs_the_draw_calls_of_one_and_what_is_hidden_costs_nothing() => shared.Run(window =>
    {
        AddCamera();
        AddCube(Vector3.Zero, Color.Red);
        // The first capture warms up whatever is kept between frames; the counters are read after
        // the second.
        window.Renderer.Capture();
        window.Renderer.Capture();
        var (calls, triangles) = (window.Renderer.DrawCalls, window.Renderer.Triangles);

        // One box stands far outside the view and the other is hidden by its stealth value. An
        // unchanged triangle count shows that neither is drawn.
        AddCube(new Vector3(500, 0, 0), Color.Red);
        AddCube(Vector3.Zero, Color.Red).Material.SetFloat(Material.Stealth, 0.86f);
        window.Renderer.Capture();
        Assert.Equal(triangles, window.Renderer.Triangles);

        // These boxes share one mesh and differ only in place and shade, so they should join the
        // draw call that the first box already costs.
        for (var i = 0; i < 50; i++)
        {
            AddCube(Rng.InsideUnitSphere * 5, Color.Grey(Rng.Value));
        }

        window.Renderer.Capture();
        Assert.Equal(calls, window.Renderer.DrawCalls);
    });

    [Fact]
    public Task The_shadows_of_what_moves_cost_one_draw_call_however_many_kinds_cast_them() => shared.Run(window =>
    {
        (Screen.Quality, Screen.RenderScale) = (RenderQuality.High, 1f);
        AddCamera();
        var kinds = Enumerable.Range(0, 12).Select(i =>
        {
            var kind = AddCube(new Vector3(i * 2.5f - 14, 1, 0), Color.White);
            // Copying the arrays gives every box a mesh object of its own. Drawing copies of one
            // mesh together can then not explain a single shadow call.
            kind.Mesh = new Mesh($"Kind {i}", [.. Primitives.Cube.Vertices], [.. Primitives.Cube.Indices]);
            return kind;
        }).ToList();

        // The first frame after a change of quality or of scenery draws the kept scenery shadows afresh; the next is counted.
        window.Renderer.Capture();
        window.Renderer.Capture();
        var (calls, triangles) = (window.Renderer.DrawCalls, window.Renderer.Triangles);
        // The boxes themselves stay in view, so the drop in both counters is the cost of their
        // shadows alone.
        kinds.ForEach(kind => kind.CastsShadows = false);
        window.Renderer.Capture();

        // A box shows the light at most three of its sides; the others would only be culled.
        Assert.Equal(1, calls - window.Renderer.DrawCalls);
        Assert.InRange(triangles - window.Renderer.Triangles, 1, 12 * Primitives.Cube.TriangleCount / 2);
    });

    [Theory]
    [InlineData(RenderQuality.High, 1f)]
    [InlineData(RenderQuality.Low, 0.5f)]
    public Task The_backdrop_shows_behind_what_stands_and_alike_however_the_frame_is_drawn(RenderQuality quality, float scale) =>
        shared.Run(window =>
        {
            (Screen.Quality, Screen.RenderScale) = (quality, scale);
            var air = Scene.Create("Air").Add<Atmosphere>();
            // A single red without nebula or stars lets one pixel stand for the whole backdrop.
            air.Sky = new Sky { Top = Color.Red, Bottom = Color.Red, Nebula = default, SecondNebula = default, Stars = 0 };
            var camera = AddCamera();
            AddCube(Vector3.Zero, Color.Blue);
            var empty = new Vector2(20, Screen.Height / 2f);

            // The scene does not change between the two captures, so a difference at the empty
            // pixel can only come from how the backdrop is drawn.
            var copied = window.Renderer.Capture(thrifty: true);
            var painted = window.Renderer.Capture(thrifty: false);

            Assert.True(copied.At(empty) is { R: > 0.3f, G: < 0.2f, B: < 0.2f });
            Assert.Equal(painted.At(empty).R, copied.At(empty).R, 0.03f);
            Assert.True(At(copied, Vector3.Up) is { B: > 0.4f, R: < 0.3f });
            // Makes sure that the empty pixel, 20 from the left edge, is well clear of the box;
            // otherwise the checks on it would prove nothing.
            Assert.True(camera.WorldToScreen(Vector3.Zero).X > empty.X + 100);
        });

    [Fact]
    public Task What_moves_is_drawn_with_fewer_triangles_far_off_than_close_up() => shared.Run(window =>
    {
        (Screen.Quality, Screen.RenderScale) = (RenderQuality.High, 1f);
        var camera = AddCamera();
        var ball = Primitives.Create(Primitives.Sphere);
        (ball.CastsShadows, ball.Transform.LocalScale) = (false, new Vector3(4));

        // Moves the ball along the line of sight, so that it stays in the middle and only its
        // distance changes. With no other mesh and no shadows, the count is the ball's own.
        int TrianglesAt(float distance)
        {
            ball.Transform.Position = camera.Transform.Position + camera.Transform.Forward * distance;
            window.Renderer.Capture();
            return window.Renderer.Triangles;
        }

        // A mesh's first frame may keep a triangle or so more than the next ones, so the count is read once it has been drawn.
        TrianglesAt(5);
        var near = TrianglesAt(5);
        Assert.InRange(TrianglesAt(150), 1, near * 0.8f);
        // Coming back must restore the full detail, so the coarser form is not kept once chosen.
        Assert.Equal(near, TrianglesAt(5));
    });

    [Fact]
    public Task Scenery_costs_only_the_triangles_that_can_show_and_shows_them_as_the_view_and_the_scenery_move() =>
        shared.Run(window =>
        {
            (Screen.Quality, Screen.RenderScale) = (RenderQuality.Low, 0.5f);
            var camera = AddCamera();
            var ball = Primitives.Create(Primitives.Sphere);
            (ball.IsStatic, ball.CastsShadows, ball.Transform.LocalScale, ball.Material.Color) = (true, false, new Vector3(4), Color.Red);

            // A side that faced away from the first view, but faces the second.
            var side = new Vector3(0, 0.45f, 0.89f) * 2;
            window.Renderer.Capture();
            // A ball shows a little less than half its triangles to a distant eye; the bound of
            // 0.55 leaves some room above that.
            Assert.InRange(window.Renderer.Triangles, 1, Primitives.Sphere.TriangleCount * 0.55f);

            // The camera moves from about (0, 20.5, -14.3) to (0, 20.5, 14.3). The side's
            // direction (0, 0.45, 0.89) has a dot product of about -0.14 with the direction to the
            // first place and 0.88 with that to the second, so triangles left out before must come
            // back.
            camera.Transform.EulerAngles = new Vector3(55, 180, 0);
            camera.Transform.Position = camera.Transform.Forward * -25;
            var turned = window.Renderer.Capture();
            Assert.True(At(turned, side) is { R: > 0.3f, G: < 0.2f }, $"{At(turned, side)}");

            // Static scenery can still be moved. The red has to appear at the new place and leave
            // the old one, which a choice or position kept from the last frame would get wrong.
            ball.Transform.Position = new Vector3(5, 0, 0);
            var moved = window.Renderer.Capture();
            Assert.True(At(moved, ball.Transform.Position + side) is { R: > 0.3f, G: < 0.2f });
            Assert.True(At(moved, side).R < 0.2f);
        });

    [Fact]
    public Task A_portrait_shows_upright_on_a_transparent_ground() => shared.Run(window =>
    {
        // Red sits above green, so a portrait drawn upside down would swap the two colours.
        var model = new SceneObject("Totem");
        foreach (var (height, color) in new[] { (1f, Color.Red), (0f, Color.Green) })
        {
            model.AddChild("Ball", Vector3.Up * height).Add<MeshRenderer>(ball =>
                (ball.Mesh, ball.SharedMaterial) = (Primitives.Sphere, new Material { Color = color }));
        }

        // The name given here is the one the sprite below asks for, which is how the model becomes
        // its picture.
        Portraits.Register("totem", () => model);
        // Without rotation the camera looks along positive Z, so the sign, ten units ahead, is
        // seen straight on.
        AddCamera().Transform.Rotation = Quaternion.Identity;
        var center = Camera.Main!.Transform.Position + Vector3.Forward * 10;
        var sign = Scene.Create("Sign").Add<SpriteRenderer>();
        (sign.SpriteName, sign.Size, sign.Transform.Position) = ("totem", new Vector2(4), center);
        // A blue wall behind the sign shows through wherever the portrait is transparent.
        AddCube(center + Vector3.Forward * 20, Color.Blue).Transform.LocalScale = new Vector3(30, 30, 1);

        var picture = window.Renderer.Capture();

        Assert.True(At(picture, center + Vector3.Up) is { R: > 0.4f, G: < 0.35f });
        Assert.True(At(picture, center + Vector3.Down) is { R: < 0.35f, G: > 0.4f });
        // The sign reaches 2 units to each side of its centre, so 1.7 is still on it but beside
        // the balls.
        Assert.True(At(picture, center + Vector3.Right * 1.7f) is { R: < 0.2f, B: > 0.3f });
    });

    /// <summary>
    /// Looks down at 55 degrees from 25 units away, with the origin in the middle of the picture.
    /// Tests that place points by hand count on this view.
    /// </summary>
    private static Camera AddCamera()
    {
        var camera = Scene.Create("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        camera.Transform.Position = camera.Transform.Forward * -25;
        return camera;
    }

    private static MeshRenderer AddCube(Vector3 position, Color color)
    {
        var cube = Primitives.Create(Primitives.Cube);
        (cube.Transform.Position, cube.Transform.LocalScale) = (position, new Vector3(2));
        cube.Material.Color = color;
        return cube;
    }

    private static Color At(Snapshot picture, Vector3 point) => picture.At(HeadlessHost.PixelOf(point));
}
