using System.CommandLine;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tools.Measure;

/// <summary>Builds a level's map in its battle scene and writes the scene back as a level record, in JSON.</summary>
public sealed class ExportLevelCommand : DevCommand
{
    // How close to the ground an object stands on it.
    private const float GroundContact = 1;

    private readonly Option<string> level = DevOptions.Level();
    private readonly Option<GroundShape> terrain = new("--terrain")
    {
        Description = "Keep: the level's own ground; Noise: smooth hills; Dunes: waves of sand, drawn by the seed.",
        DefaultValueFactory = _ => GroundShape.Keep,
    };

    private readonly Option<int> seed = DevOptions.Seed("Seeds the battle and the dunes.");
    private readonly Option<FileInfo> output = DevOptions.Out<FileInfo>("The JSON file to write.");

    public ExportLevelCommand()
        : base(
            "export-level",
            "Builds a level in its battle scene and writes the scene as a level record: objects, routes, camera, path points, "
            + "spots and ground. Example: ./dev export-level --level Level_1 --terrain dunes --seed 4 --out /tmp/Level_1.json")
    {
        Add(level);
        Add(terrain);
        Add(seed);
        Add(output);
    }

    /// <summary>What the terrain generators make of the ground before it is written.</summary>
    public enum GroundShape
    {
        Keep,
        Noise,
        Dunes,
    }

    protected override int Run(ParseResult line)
    {
        var seedValue = line.GetValue(seed);
        if (ToolInput.Mission(line.GetRequiredValue(level)) is not { } mission || !ToolInput.CanWrite(line.GetRequiredValue(output)))
        {
            return 2;
        }

        var id = ToolInput.LevelOf(mission)!;

        Console.Error.WriteLine($"Building {id}...");
        using var host = MissionRun.Start(mission, seedValue);
        var exported = Export(id, line.GetValue(terrain), seedValue);
        if (exported is null)
        {
            Console.Error.WriteLine($"{id} could not be written: see the errors above.");
            return 1;
        }

        var text = LevelRecordFile.Write(exported);
        var record = LevelRecordFile.Read(text).data!;
        ToolOutput.WriteWhole(line.GetRequiredValue(output).FullName, text);
        Console.Error.WriteLine(
            $"{record.items.Count} objects, {record.paths.Count} routes, {record.dopPaths.Count} path points and "
            + $"{record.dropAreas.Count} spots: {line.GetRequiredValue(output).FullName}");
        return 0;
    }

    /// <summary>Writes the map that stands in the scene into a copy of its level's record; null when the writer refused.</summary>
    public static LevelData? Export(string id, GroundShape shape, int seed)
    {
        var creator = Scene.FindOfType<MapCreator>() ?? throw new InvalidOperationException("The battle scene has no map builder.");
        var finder = creator.finder!;
        (finder.WhenceMap, finder.WhencePath, finder.DopPathTarget, finder.WhenseDropZones, finder.LightTarget) =
            (creator.mainTarget, creator.pathTarget, creator.dopPathTarget, creator.dropAreasTarget, creator.lightTarget);
        if (shape != GroundShape.Keep && finder.terrain is { } ground)
        {
            Reshape(ground, shape, seed, creator.mainTarget);
        }

        // The writer rewrites the record in place: it gets a copy, and the level's own asset stays as it was.
        var original = Assets.Load<LevelData>(id);
        var copy = LevelRecordFile.Read(LevelRecordFile.Write(original));
        var holder = Scene.Create("MapHolder").Add<MapHolder>(writer => (writer.finder, writer.StringId) = (finder, id));
        holder.SetLevelObject(copy);
        if (!holder.SaveToLevelObject())
        {
            return null;
        }

        KeepSettings(copy.data!, original.data!);
        return copy;
    }

    /// <summary>
    /// Map objects read their settings (a door's price, a teleport's pair) when the map is built, and the scene keeps no
    /// copy of them: each object takes the settings of the level's object of its template at its place.
    /// </summary>
    private static void KeepSettings(ObjectListItem written, ObjectListItem original)
    {
        for (var i = 0; i < written.items.Count; i++)
        {
            var item = written.items[i];
            var source = original.items.Find(candidate =>
                candidate.settings is not null && candidate.objectName == item.objectName && Vector3.Distance(candidate.position, item.position) < 0.01f);
            if (source.settings is { } settings)
            {
                written.items[i] = item with { settings = settings };
            }
        }
    }

    // Scenery that stood on the old ground stands on the new one, rather than floating over it or sinking into it.
    private static void Reshape(TerrainGenerator generator, GroundShape shape, int seed, SceneObject? placed)
    {
        var ground = generator.terrain ?? generator.Get<Terrain>()!;
        var standing = (placed?.Transform.Children ?? []).Select(item => (Item: item, Above: item.Position.Y - ground.HeightAt(item.Position)))
            .Where(pair => MathF.Abs(pair.Above) < GroundContact).ToList();
        Shape(generator, ground, shape, seed);
        foreach (var (item, above) in standing)
        {
            item.Position = item.Position with { Y = ground.HeightAt(item.Position) + above };
        }
    }

    // The generators shape the ground over a height range of their own; the level reads heights as shares of its own.
    private static void Shape(TerrainGenerator generator, Terrain ground, GroundShape shape, int seed)
    {
        var levelRange = ground.Size.Y;
        (generator.wallsHeight, generator.height, generator.scale) = (20, 8, 8);
        (generator.wavesCount, generator.alphaParametr) = (3, 0.5f);
        if (shape == GroundShape.Noise)
        {
            generator.GeneratePerlinNoise();
        }
        else
        {
            generator.GenerateDunes(new Random(seed));
        }

        generator.RemoveTerrainUnderColliders();
        var heights = generator.GetHeightArray();
        var range = ground.Size.Y;
        for (var z = 0; z < heights.GetLength(0); z++)
        {
            for (var x = 0; x < heights.GetLength(1); x++)
            {
                heights[z, x] *= range / levelRange;
            }
        }

        ground.Size = ground.Size with { Y = levelRange };
        generator.SetHeightArray(heights);
    }
}
