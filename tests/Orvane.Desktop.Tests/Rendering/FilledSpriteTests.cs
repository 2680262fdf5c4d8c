namespace Orvane.Desktop.Tests.Rendering;

[Collection(nameof(WindowFixture))]
public sealed class FilledSpriteTests(WindowFixture.Shared shared)
{
    /// <summary>Canvas points a quarter of the sliced sprite's size from its middle: right, up, left, down, and up on the right.</summary>
    private static readonly Vector2[] Probes = [new(100, 0), new(0, 100), new(-100, 0), new(0, -100), new(100, 100)];

    [Theory]
    [InlineData(FillMode.Horizontal, false, 0.5f, "-.+.-")]
    [InlineData(FillMode.Horizontal, true, 0.5f, "+.-.+")]
    [InlineData(FillMode.Vertical, false, 0.5f, ".-.+-")]
    [InlineData(FillMode.Vertical, true, 0.5f, ".+.-+")]
    [InlineData(FillMode.Radial, false, 0.25f, "..--+")]
    [InlineData(FillMode.Radial, false, 1f, "+++++")]
    [InlineData(FillMode.Horizontal, false, 0f, "-----")]
    public Task A_filled_sprite_shows_only_its_share(FillMode fill, bool inverted, float amount, string expected) => shared.Run(window =>
    {
        var canvas = Scene.Create("Canvas");
        canvas.Add<UiRoot>();
        canvas.Add<UiPanel>();
        canvas.AddChild("Bar").Add<UiSprite>(sprite =>
            (sprite.SpriteName, sprite.Size, sprite.Fill, sprite.InvertFill, sprite.FillAmount) = ("bar_fill", new Vector2(400), fill, inverted, amount));

        var picture = window.Renderer.Capture();

        // "+" is drawn, "-" is not, and "." lies on an edge of the share.
        var seen = string.Concat(Probes.Select(probe => Brightness(picture, probe) > 0.6f ? '+' : '-'));
        Assert.All(expected.Zip(seen), pair => Assert.True(pair.First == '.' || pair.First == pair.Second, $"{seen} for {expected}"));
    });

    private static float Brightness(Snapshot picture, Vector2 canvasPoint) => picture.At(UiRoot.CanvasToScreen(canvasPoint)).R;
}
