/*
 * Turns command-line options into the settings of a WaveCreator, lets it make the waves, and saves
 * them as text. The level's shipped waves, when it has some, supply what the options leave out:
 * unit kinds, wave count, energy. Run checks the input first, then seeds Rng and calls AddNewPack
 * and GenerateLevelData in that order. The finished waves go into a new WaveItemObject, which is
 * what gets written. Bad input, or fewer waves than asked for, returns before the output file is
 * written.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Orvane.Game.Tools.Waves;

namespace Orvane.Workbench.Tools.Waves;

/// <summary>Composes a level's waves from random packs of unit kinds and writes them as a wave file that the game plays.</summary>
public sealed class GenerateWavesCommand : DevCommand
{
    private readonly Option<string> level = DevOptions.Level();
    private readonly Option<FileInfo> output = DevOptions.Out<FileInfo>("The wave file to write.");
    private readonly Option<string?> units = new("--units")
    {
        Description = "Unit kinds to make packs of, separated by commas. By default the kinds that the level's waves send.",
    };

    /// <summary>
    /// Nullable, so that a missing option differs from 0: a missing one falls back to the level's
    /// count, while 0 goes through and is refused in Run.
    /// </summary>
    private readonly Option<int?> waves = new("--waves") { Description = "How many waves. By default as many as the level has." };
    private readonly Option<int?> energy = new("--energy")
    {
        Description = "The energy that all waves pay together. By default what the level's waves pay.",
    };

    // Read as text, so that a ratio is written with a point whatever the culture.
    private readonly Option<string> ratio = new("--ratio") { Description = "A wave's energy over the one before.", DefaultValueFactory = _ => "1.3" };
    private readonly Option<int> pool = new("--pool") { Description = "How many packs to draw from.", DefaultValueFactory = _ => 80 };
    private readonly Option<string?> unitEnergy = new("--unit-energy")
    {
        Description = "The energy band of kinds that go into packs, such as 4-14. By default every kind given.",
    };

    private readonly Option<string> packSize = new("--pack-size") { Description = "Units in a pack.", DefaultValueFactory = _ => "2-5" };
    private readonly Option<string> wavePacks = new("--wave-packs") { Description = "Packs in a wave.", DefaultValueFactory = _ => "1-3" };
    private readonly Option<int> seed = DevOptions.Seed("Seeds the random draws.");

    public GenerateWavesCommand()
        : base(
            "generate-waves",
            "Composes waves from packs of unit kinds, growing by a ratio within an energy budget, and writes a wave file. "
            + "Example: ./dev generate-waves --level 1 --waves 6 --energy 400 --out /tmp/Level_1.json")
    {
        Add(level);
        Add(output);
        Add(units);
        Add(waves);
        Add(energy);
        Add(ratio);
        Add(pool);
        Add(unitEnergy);
        Add(packSize);
        Add(wavePacks);
        Add(seed);
    }

    protected override int Run(ParseResult line)
    {
        if (ToolInput.Mission(line.GetRequiredValue(level)) is not { } mission || !ToolInput.CanWrite(line.GetRequiredValue(output)))
        {
            return 2;
        }

        var levelId = ToolInput.LevelOf(mission)!;

        // Null when no wave asset carries this id. The level then has no defaults of its own:
        // --units must be given, and the fallbacks are 5 waves and 100 energy.
        var shipped = Assets.All<WaveItemObject>().Find(data => data.StringId == levelId);
        var kinds = new List<UnitStats>();
        if (line.GetValue(units) is { } names)
        {
            foreach (var name in names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                if (Assets.Find<UnitStats>(name) is not { } kind)
                {
                    return Refuse($"There is no unit kind \"{name}\".");
                }

                kinds.Add(kind);
            }
        }
        else
        {
            // Each kind enters once here, however many spawns use it. A name repeated in --units
            // does stay repeated, which is why the messages below apply Distinct.
            kinds.AddRange(shipped?.WaveList.SelectMany(wave => wave.SpawnDatas).SelectMany(spawn => spawn.Units).OfType<UnitStats>().Distinct() ?? []);
        }

        // Reached when --units holds only commas or blanks, or when it is missing and the level
        // sends no kinds. It must come before Min and Max below, which throw on an empty list.
        if (kinds.Count == 0)
        {
            return Refuse("--units names no unit kind.");
        }

        // An option wins over the level's value, and that over the constant. A ratio that does not
        // parse, such as "1,3", becomes 0 so that the check on q further down refuses it. The
        // energy band starts as the cheapest and dearest kind given.
        var creator = new WaveCreator
        {
            sourceUnitsData = kinds,
            countWave = line.GetValue(waves) ?? shipped?.WaveList.Count ?? 5,
            EnergyForLevel = line.GetValue(energy) ?? (int)(shipped?.GetAllEnergy() ?? 100),
            q = float.TryParse(line.GetValue(ratio), NumberStyles.Float, CultureInfo.InvariantCulture, out var q) ? q : 0,
            countNewPaks = line.GetValue(pool),
            minEnergyUnit = kinds.Min(kind => kind.Energy),
            maxEnergyUnit = kinds.Max(kind => kind.Energy),
        };

        // The out arguments write straight into the creator, replacing the band taken from the
        // kinds; without the option that band stays.
        if (line.GetValue(unitEnergy) is { } band && !ToolInput.TryParseRange(band, out creator.minEnergyUnit, out creator.maxEnergyUnit))
        {
            return Refuse($"--unit-energy takes a range such as 4-14, not \"{band}\".");
        }

        // Both ends count as inside the band. Kinds costing 5 and 20 with a band of 6-14 are
        // refused, since neither could go into a pack.
        if (!kinds.Exists(kind => kind.Energy >= creator.minEnergyUnit && kind.Energy <= creator.maxEnergyUnit))
        {
            return Refuse(
                $"--unit-energy {creator.minEnergyUnit}-{creator.maxEnergyUnit}: none of {string.Join(", ", kinds.Select(kind => kind.AssetName).Distinct())} costs that much.");
        }

        // A range starting at 0 is refused as well, because it would allow a pack without units.
        if (!ToolInput.TryParseRange(line.GetValue(packSize)!, out creator.minNumberOfUnits, out creator.maxNumberOfUnit) || creator.minNumberOfUnits < 1)
        {
            return Refuse($"--pack-size takes a range such as 3-6, not \"{line.GetValue(packSize)}\".");
        }

        if (!ToolInput.TryParseRange(line.GetValue(wavePacks)!, out creator.minCountsPack, out creator.maxCountsPack) || creator.minCountsPack < 1)
        {
            return Refuse($"--wave-packs takes a range such as 2-4, not \"{line.GetValue(wavePacks)}\".");
        }

        if (creator.countWave < 1 || creator.EnergyForLevel < 1 || creator.q <= 0 || creator.countNewPaks < 1)
        {
            return Refuse("--waves, --energy, --ratio (a number such as 1.3) and --pool must be above 0.");
        }

        // A wave's first timers are the level's own, so that the generated waves keep its pace.
        if (shipped?.WaveList.FirstOrDefault() is { } first)
        {
            // Skipped for a level without shipped waves, which leaves the creator's own starting
            // resultWaveItem in place.
            creator.resultWaveItem = new SpawnManager.WaveItem { Time = first.Time.Clone() };
        }

        // Seeded before either generating call, so that their draws from Rng start from --seed.
        Rng.Seed(line.GetValue(seed));
        var messages = new List<string>();
        void Listen(LogLevel level, string text) => messages.Add(text);
        // Log.Written outlives this call, so the finally block takes the listener off even when
        // generating throws.
        Log.Written += Listen;
        try
        {
            creator.AddNewPack();
            // Inserted at the front because AddNewPack may already have logged lines, and the pack
            // count is known only after it.
            messages.Insert(0, $"{creator.resultPacks.Count} packs of {string.Join(", ", kinds.Select(kind => kind.AssetName).Distinct())}.");
            creator.GenerateLevelData();
        }
        finally
        {
            Log.Written -= Listen;
        }

        // Bad input is one line: the generator's own log is shown only when the waves were made.
        if (creator.waveList.Count < creator.countWave)
        {
            // The wave named is the first one missing: with 4 of 6 made, it is wave 5.
            return Refuse(
                $"Only {creator.waveList.Count} of {creator.countWave} waves could be made: no packs cost near what wave "
                + $"{creator.waveList.Count + 1} needs. Widen --unit-energy or --pack-size, or raise --pool.");
        }

        // Goes to standard error, so that standard output carries just the JSON summary.
        messages.ForEach(Console.Error.WriteLine);
        var asset = new WaveItemObject { StringId = levelId };
        // SaveDataToObject fills the object set here, so the assignment has to come first; the
        // lines below read the waves back from it.
        creator.waveScriptableItem = asset;
        creator.SaveDataToObject();
        var paid = asset.GetAllEnergy().ToString(CultureInfo.InvariantCulture);
        var text = WaveFile.Write(asset, $"{levelId}: {asset.WaveList.Count} generated waves paying {paid} energy, seed {line.GetValue(seed)}.");
        // Comes before the write, so that an exception here leaves no new output file.
        WaveFile.WithWaves(levelId, $"waves/{levelId}.json", text);
        ToolOutput.WriteWhole(line.GetRequiredValue(output).FullName, text);
        Console.WriteLine(JsonSerializer.Serialize(new { level = levelId, waves = asset.WaveList.Count, energy = asset.GetAllEnergy() }));
        return 0;
    }
}
