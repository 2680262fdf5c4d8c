/*
 * Checks by draw calls and pixels that the renderer skips the 3D view when an opaque sprite covers
 * the window. One scene, a red cube behind a bluish backdrop, is captured three times: covered,
 * faded and with a gap at the sides. Each capture overwrites the renderer's counters, so they are
 * read straight after it.
 */
namespace Orvane.Desktop.Tests.Rendering;

[Collection(nameof(WindowFixture))]
public sealed class BackdropTests(WindowFixture.Shared shared)
{
    [Fact]
    public Task An_opaque_backdrop_over_the_whole_window_spares_the_view_behind_it_and_a_faded_one_does_not() => shared.Run(window =>
    {
        (Screen.Quality, Screen.RenderScale) = (RenderQuality.High, 1f);
        var camera = Scene.Create("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        // Stepping back along its own line of sight keeps the origin, and so the cube, in the
        // middle of the picture.
        camera.Transform.Position = camera.Transform.Forward * -25;
        var cube = Primitives.Create(Primitives.Cube);
        (cube.Transform.LocalScale, cube.Material.Color) = (new Vector3(6), Color.Red);
        var canvas = Scene.Create("Canvas");
        canvas.Add<UiRoot>();
        canvas.Add<UiPanel>();
        var backdrop = canvas.AddChild("Space").Add<UiSprite>(sprite =>
            (sprite.SpriteName, sprite.Size) = ("space", new Vector2(UiRoot.Size.X * 1.5f, UiRoot.Size.Y)));
        var middle = HeadlessHost.PixelOf(Vector3.Zero);

        var hidden = window.Renderer.Capture(thrifty: true);
        Assert.Equal(0, window.Renderer.DrawCalls);
        Assert.True(hidden.At(middle) is var space && space.B > space.R, $"{space}");

        backdrop.Alpha = 0.5f;
        var seen = window.Renderer.Capture(thrifty: true);
        Assert.True(window.Renderer.DrawCalls > 0);
        // Half the red now comes through, which a skipped view could not give.
        Assert.True(seen.At(middle).R > hidden.At(middle).R + 0.15f);

        backdrop.Alpha = 1;
        // A tenth of the canvas width is left uncovered, so full opacity alone must not be enough
        // to skip the view.
        backdrop.Size = new Vector2(UiRoot.Size.X * 0.9f, UiRoot.Size.Y);
        window.Renderer.Capture(thrifty: true);
        Assert.True(window.Renderer.DrawCalls > 0);
    });
}
