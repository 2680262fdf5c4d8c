/*
 * Lays out four missions and checks the pieces strewn under "Surroundings" against the terrain,
 * the playing field and a second layout of the same map.
 */
using Orvane.Content.Maps;

namespace Orvane.Game.Tests.Maps;

/// <summary>The land strewn round a map when it is laid out.</summary>
public sealed class SurroundingsTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(27)]
    [InlineData(33)]
    public void The_ground_beside_every_planets_map_is_dressed_on_the_ground_clear_of_the_field_and_the_same_each_time(int mission)
    {
        using var game = TestGame.InMission(mission);
        var first = Pieces();
        Assert.True(first.Count >= 20, $"only {first.Count} pieces round mission {mission}");

        var ground = Scene.FindOfType<Terrain>()!;
        // The field is the deck tiles plus the building spots, each reduced to its centre.
        var field = HeadlessHost.Find("MapCreator/Objects").GetAllInChildren<MeshRenderer>().Where(part => part.SceneObject.Name == LevelText.Deck)
            .Select(part => part.Transform.Position)
            .Concat(DropZonesController.Link!.dropAreaList.Select(spot => spot.Transform.Position)).ToList();
        Assert.True(field.Count > 20);
        Assert.All(first, piece =>
        {
            Assert.Equal(ground.HeightAt(piece.Position), piece.Position.Y, 0.3f);
            // Takes the larger of the X and Z gaps, less a tile's half width of 2, at the nearest
            // tile. A piece 7 across and 3 along from a centre is 5 clear.
            var clear = field.Min(tile => MathF.Max(MathF.Abs(piece.Position.X - tile.X), MathF.Abs(piece.Position.Z - tile.Z)) - 2);
            Assert.True(clear >= MapSurroundings.FieldClearance, $"{piece.Name} at {piece.Position} stands {clear} m from the field");
        });

        // Laying the map out again strews the same pieces in the same places, and only once.
        Scene.FindOfType<MapCreator>()!.CreateMap();
        game.Step(2);
        // The lists are compared in order, and pieces left over from the first layout would make
        // the second list longer.
        Assert.Equal(first, Pieces());
    }

    private static List<(string Name, Vector3 Position)> Pieces() =>
        [.. Scene.FindAllOfType<MeshRenderer>().Where(part => part.Transform.Parent?.SceneObject.Name == "Surroundings")
            .Select(part => (part.SceneObject.Name, part.Transform.Position))];
}
