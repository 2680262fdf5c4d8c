namespace Orvane.Engine.Storage;

/// <summary>
/// Everything that is loaded by name: the data assets of <c>content/data</c>, and the resources (templates, meshes, clips)
/// that are registered in code. Each is made at its first use, once, and outlives a reset of the world. What is read
/// from the content folder follows the folder: pointing it elsewhere drops the data and registers those resources afresh.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<string, List<Resource>> Resources = [];
    private static readonly Dictionary<string, Resource> Substitutes = [];
    private static readonly List<Action> ContentSets = [];

    static Assets() => World.WhenReset(Substitutes.Clear);

    /// <summary>The <c>content</c> folder beside the program; a test may point it at a copy, and must point it back.</summary>
    public static string ContentFolder
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            Data = null!;
            foreach (var namesakes in Resources.Values)
            {
                namesakes.RemoveAll(resource => resource.FromContent);
            }

            foreach (var pair in Resources.Where(pair => pair.Value.Count == 0).ToList())
            {
                Resources.Remove(pair.Key);
            }

            ContentSets.ForEach(register => register());
        }
    } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The data assets, read from the content folder at their first use. A tool that changes some sets a fresh catalog afterwards.</summary>
    public static DataCatalog Data
    {
        get
        {
            if (field is null)
            {
                field = DataCatalog.FromFolder(Path.Combine(ContentFolder, "data"));
                DataFolder = ContentFolder;
            }

            return field;
        }
        set
        {
            field = value;
            DataFolder = null;
        }
    }

    /// <summary>The folder that <see cref="Data"/> was read from; null when a tool set a catalog of its own.</summary>
    public static string? DataFolder { get; private set; }

    /// <summary>
    /// Registers the resources that are read from files of the content folder, through <see cref="RegisterFromContent{T}"/>,
    /// now and again each time the folder changes, so that none is read from a folder that is no longer the game's.
    /// </summary>
    public static void FromContent(Action register)
    {
        ContentSets.Add(register);
        register();
    }

    /// <summary>Like <see cref="Register{T}"/>, for a resource read from the content folder: it is dropped when the folder changes.</summary>
    public static void RegisterFromContent<T>(string name, Func<T> make)
        where T : class => Add(name, new Resource(typeof(T), make, fromContent: true));

    /// <summary>
    /// Makes every data asset at once, so that a broken file is found as the game starts rather than when a mission
    /// first needs it.
    /// </summary>
    /// <exception cref="ContentException">Some data is wrong: every fault, one a line, each naming the file and the entry.</exception>
    public static void CheckData()
    {
        if (Data.Check() is { Count: > 0 } faults)
        {
            throw new ContentException(string.Join('\n', faults));
        }
    }

    /// <summary>Names a resource. It takes the place of an earlier one of the same name and type.</summary>
    public static void Register<T>(string name, Func<T> make)
        where T : class => Add(name, new Resource(typeof(T), make, fromContent: false));

    /// <summary>Forgets the resources of that name, for a test that registered one of its own.</summary>
    internal static void Forget(string name) => Resources.Remove(name);

    private static void Add(string name, Resource resource)
    {
        if (!Resources.TryGetValue(name, out var namesakes))
        {
            Resources[name] = namesakes = [];
        }

        namesakes.RemoveAll(namesake => namesake.Type == resource.Type);
        namesakes.Add(resource);
    }

    /// <summary>Puts another resource in the place of a registered one until the world is reset, for a test or a tool.</summary>
    public static void Substitute<T>(string name, Func<T> make)
        where T : class => Substitutes[name] = new Resource(typeof(T), make, fromContent: false);

    /// <exception cref="ContentException">There is no such asset, or its data is wrong.</exception>
    public static T Load<T>(string name)
        where T : class =>
        Find<T>(name) ?? throw new ContentException($"There is no {typeof(T).Name} named \"{name}\".");

    /// <summary>Like <see cref="Load{T}"/>, but null for a name that nothing has.</summary>
    public static T? Find<T>(string name)
        where T : class
    {
        if (Substitutes.TryGetValue(name, out var substitute) && substitute.Type.IsAssignableTo(typeof(T)))
        {
            return (T)substitute.Value;
        }

        if (Resources.TryGetValue(name, out var namesakes))
        {
            foreach (var resource in namesakes)
            {
                if (resource.Type.IsAssignableTo(typeof(T)))
                {
                    return (T)resource.Value;
                }
            }
        }

        return IsData<T>() ? Data.Find(typeof(T), name) as T : null;
    }

    /// <summary>Every asset of a type or its subtypes, in the order of the files or of registration.</summary>
    public static List<T> All<T>()
        where T : class =>
        [.. Names<T>().Select(Load<T>)];

    /// <summary>The names of <see cref="All{T}"/>, without making anything.</summary>
    public static List<string> Names<T>()
        where T : class =>
    [
        .. IsData<T>() ? Data.Names(typeof(T)) : [],
        .. Resources.Where(pair => pair.Value.Exists(resource => resource.Type.IsAssignableTo(typeof(T)))).Select(pair => pair.Key),
    ];

    private static bool IsData<T>() => typeof(T).IsAssignableTo(typeof(DataAsset));

    private sealed class Resource(Type type, Func<object> make, bool fromContent)
    {
        private object? _value;

        public Type Type => type;

        public bool FromContent => fromContent;

        public object Value => _value.Exists() ? _value : _value = make();
    }
}
