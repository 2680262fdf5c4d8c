using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tests.Maps;

public class StartViewTests
{
    // Fifteen tiles by ten, as the moon's fields.
    private static readonly Vector4 Field = new(0, 60, 0, 40);
    private static readonly Quaternion Pitch = Quaternion.Euler(55, 0, 0);
    private static readonly Vector2 Range = new(34, 80);

    [Theory]
    [InlineData(16f / 9, false)]
    [InlineData(4f / 3, false)]
    [InlineData(2560f / 1080, false)]
    [InlineData(16f / 9, true)]
    public void The_whole_field_starts_on_the_screen_and_clear_of_the_HUD(float aspect, bool stormCards)
    {
        var camera = StartView.Place(Field, Pitch, Range, aspect, stormCards);

        var corners = new[] { (Field.X, Field.Z), (Field.Y, Field.Z), (Field.X, Field.W), (Field.Y, Field.W) }
            .Select(corner => OnScreen(camera, new Vector3(corner.Item1, 0, corner.Item2), aspect)).ToList();
        Assert.All(corners, point =>
        {
            Assert.InRange(point.X, 0.04f, aspect - 0.04f);
            Assert.InRange(point.Y, 0.12f, 0.97f);
        });
        var nearRight = corners[1];
        Assert.False(nearRight.X > aspect - 0.22f && nearRight.Y > 0.74f, $"the near right corner {nearRight} is under the button");
        Assert.All(corners.Where(point => point.Y < 0.17f), point => Assert.True(point.X >= 0.56f, $"{point} is under the souls"));
        Assert.All(corners.Where(point => point.Y is >= 0.17f and < 0.28f), point => Assert.True(point.X >= 0.23f, $"{point} is under the buttons"));
        Assert.All(corners.Where(point => stormCards && point.Y is >= 0.28f and < 0.48f), point => Assert.True(point.X >= 0.31f, $"{point} is under a card"));

        // A window too narrow for one top row has the wave button under the buttons on the right.
        var waveBelow = aspect * UiRoot.Height < HudTopRow.OneRowWidth;
        Assert.All(corners.Where(point => waveBelow && point.Y < 0.2f), point => Assert.True(point.X <= aspect - 0.53f, $"{point} is under the wave"));

        // As low as it fits: some edge of the field touches the room it has.
        var room = corners.Min(point => MathF.Min(MathF.Min(point.X - 0.04f, aspect - 0.04f - point.X), MathF.Min(point.Y - 0.12f, 0.97f - point.Y)));
        Assert.True(camera.Y < Range.Y && (room < 0.03f || nearRight.X > aspect - 0.25f), $"{camera} leaves {room} free");
    }

    [Fact]
    public void A_narrow_window_starts_higher_and_a_wide_one_no_higher_than_usual()
    {
        var usual = StartView.Place(Field, Pitch, Range, 16f / 9).Y;

        Assert.True(StartView.Place(Field, Pitch, Range, 4f / 3).Y > usual + 4);
        Assert.True(StartView.Place(Field, Pitch, Range, 2560f / 1080).Y <= usual);

        // A range that just holds the field in a usual window is left behind by a narrower one, by as much as it is narrower.
        var tight = Range with { Y = usual };
        var start = StartView.Place(Field, Pitch, tight, 4f / 3);
        Assert.InRange(start.Y, usual + 4, usual * 4 / 3);

        // The player can always zoom back out to where the battle started.
        Assert.Equal(new Vector2(tight.X, start.Y), StartView.ZoomRange(tight, start));
        Assert.Equal(Range, StartView.ZoomRange(Range, StartView.Place(Field, Pitch, Range, 16f / 9)));
    }

    [Fact]
    public void A_field_too_large_for_the_range_starts_at_the_top_over_its_middle()
    {
        var camera = StartView.Place(new Vector4(0, 400, 0, 300), Pitch, Range, 16f / 9);
        var aim = camera + (Vector3.Transform(Vector3.UnitZ, Pitch) * (camera.Y / MathF.Sin(55 * MathF.PI / 180)));

        Assert.Equal(Range.Y, camera.Y);
        Assert.Equal(200, aim.X, 0.01f);
        Assert.Equal(150, aim.Z, 0.01f);
    }

    /// <summary>Across from the left and down from the top, in shares of the screen's height.</summary>
    private static Vector2 OnScreen(Vector3 camera, Vector3 point, float aspect)
    {
        var (forward, up) = (Vector3.Transform(Vector3.UnitZ, Pitch), Vector3.Transform(Vector3.UnitY, Pitch));
        var toward = point - camera;
        var scale = 2 * Vector3.Dot(toward, forward) * MathF.Tan(LevelGrid.FieldOfView / 2 * MathF.PI / 180);
        return new Vector2((aspect / 2) + (toward.X / scale), 0.5f - (Vector3.Dot(toward, up) / scale));
    }
}
