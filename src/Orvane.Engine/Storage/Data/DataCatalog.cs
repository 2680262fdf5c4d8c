using System.Reflection;

namespace Orvane.Engine.Storage.Data;

/// <summary>The data assets that a set of files describes. The form of the files is told in <c>docs/data.md</c>.</summary>
public sealed class DataCatalog
{
    private readonly List<DataEntry> _entries = [];
    private readonly Dictionary<string, List<DataEntry>> _byName = [];
    private readonly List<string> _faults = [];

    public DataCatalog(IEnumerable<(string File, string Text)> files)
    {
        var types = AssetTypes();
        foreach (var entry in files.SelectMany(file => DataFile.Read(file.File, file.Text, types, _faults)))
        {
            Add(entry);
        }
    }

    public static DataCatalog FromFolder(string folder) => new(
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories) : [])
            .Select(path => (File: Path.GetRelativePath(folder, path).Replace('\\', '/'), Text: File.ReadAllText(path)))
            .OrderBy(file => file.File, StringComparer.Ordinal));

    /// <summary>Makes every asset and lists every fault, where a look-up would throw.</summary>
    public IReadOnlyList<string> Check()
    {
        _entries.ForEach(entry => Make(entry));
        return _faults;
    }

    /// <summary>The names of the assets of a type or its subtypes, in the order of the files.</summary>
    public IEnumerable<string> Names(Type type) => _entries.Where(entry => entry.Type.IsAssignableTo(type)).Select(entry => entry.Name);

    /// <summary>The asset of that type and name, or null.</summary>
    /// <exception cref="ContentException">Any data read so far is wrong: a half-filled asset must not reach the game.</exception>
    public DataAsset? Find(Type type, string name)
    {
        var asset = Resolve(type, name);
        return _faults.Count == 0 ? asset : throw new ContentException(string.Join('\n', _faults.Take(10)));
    }

    /// <summary>The file that describes an asset, for the text of a fault.</summary>
    public string? FileOf(DataAsset asset) => _byName.GetValueOrDefault(asset.AssetName)?.Find(entry => entry.Asset == asset)?.File;

    internal DataAsset? Resolve(Type type, string name)
    {
        if (_byName.TryGetValue(name, out var namesakes))
        {
            foreach (var entry in namesakes)
            {
                if (entry.Type.IsAssignableTo(type))
                {
                    return Make(entry);
                }
            }
        }

        return null;
    }

    private static ILookup<string, Type> AssetTypes()
    {
        // Assemblies load lazily, so the one that declares the game's assets may so far only be referenced.
        static IEnumerable<Assembly> WithOwnReferences(Assembly assembly) => assembly.GetReferencedAssemblies()
            .Where(reference => reference.Name!.StartsWith(nameof(Orvane), StringComparison.Ordinal))
            .SelectMany(reference => WithOwnReferences(Assembly.Load(reference)).Prepend(assembly))
            .Distinct();

        return AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(WithOwnReferences)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(DataAsset)) && !type.IsAbstract)
            .ToLookup(type => type.Name);
    }

    private void Add(DataEntry entry)
    {
        if (!_byName.TryGetValue(entry.Name, out var namesakes))
        {
            _byName[entry.Name] = namesakes = [];
        }

        if (namesakes.Find(other => other.Family == entry.Family) is { } first)
        {
            _faults.Add(entry.Fault(null, $"{first.File} already has a {entry.Family.Name} of this name"));
            return;
        }

        namesakes.Add(entry);
        _entries.Add(entry);
    }

    private DataAsset Make(DataEntry entry)
    {
        if (entry.Asset is null)
        {
            // It is known before it is filled, so that assets may link to one another in a circle.
            entry.Asset = (DataAsset)Activator.CreateInstance(entry.Type)!;
            entry.Asset.AssetName = entry.Name;
            _faults.AddRange(new DataBinder(this, entry).Fill(entry.Asset));
        }

        return entry.Asset;
    }
}
