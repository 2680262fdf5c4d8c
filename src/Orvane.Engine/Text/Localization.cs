using System.Text;
using System.Text.Json;

namespace Orvane.Engine.Text;

/// <summary>The game's texts: one flat JSON object a language, from term to text.</summary>
public static class Localization
{
    public const string DefaultLanguage = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> tables = [];
    private static readonly Dictionary<string, ContentException> faults = [];
    private static string language = DefaultLanguage;
    private static string? readFrom;

    static Localization() => World.WhenReset(() =>
    {
        language = DefaultLanguage;
        Changed = null;
    });

    public static event Action? Changed;

    /// <summary>The code of the current language, which is also the name of its file.</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (language != value)
            {
                language = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>The text of a term; English when the language lacks it, and empty when there is no such term.</summary>
    public static string Get(string term) =>
        Table(language).GetValueOrDefault(term) ?? Table(DefaultLanguage).GetValueOrDefault(term) ?? "";

    /// <summary>How many terms start with the category's name and a slash.</summary>
    public static int CountTerms(string category) =>
        Table(DefaultLanguage).Keys.Count(term => term.StartsWith(category + "/", StringComparison.Ordinal));

    /// <summary>Every term of one language; none when the language has no file, or one that cannot be read.</summary>
    public static IReadOnlyDictionary<string, string> Terms(string code) => Table(code);

    /// <summary>
    /// Reads the files of these languages now, rather than when one is first shown, so that a broken one is known at the
    /// start. A language whose file cannot be read has no terms and shows English; English itself must read.
    /// </summary>
    /// <returns>The faults of the files that could not be read, each naming the file, the line and the term.</returns>
    /// <exception cref="ContentException">The English file cannot be read: no text could be shown.</exception>
    public static List<ContentException> ReadAll(IEnumerable<string> codes)
    {
        List<ContentException> broken = [];
        foreach (var code in codes.Prepend(DefaultLanguage).Distinct(StringComparer.Ordinal))
        {
            Table(code);
            if (FaultOf(code) is { } fault)
            {
                broken.Add(code == DefaultLanguage ? throw fault : fault);
            }
        }

        return broken;
    }

    /// <summary>Why a language's file could not be read; null when it was read, or has not been so far.</summary>
    public static ContentException? FaultOf(string code) => faults.GetValueOrDefault(code);

    /// <summary>Forgets every file read, so that the next look-up reads them again; for a tool that changed them.</summary>
    public static void Forget()
    {
        tables.Clear();
        faults.Clear();
    }

    /// <summary>The terms of one language's file; a term written twice keeps its last text.</summary>
    /// <exception cref="ContentException">The text is no flat object of strings: the message names the file, the line and the term.</exception>
    public static Dictionary<string, string> Parse(string text, string file) => Parse(text, file, repeated: null);

    /// <summary>Like <see cref="Parse(string, string)"/>, and lists each term that the file writes more than once.</summary>
    public static Dictionary<string, string> Parse(string text, string file, List<string>? repeated)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        Dictionary<string, string> terms = [];
        string? term = null;
        try
        {
            Expect(ref reader, JsonTokenType.StartObject, "the file must hold one object, of terms and their texts");
            while (Next(ref reader) != JsonTokenType.EndObject)
            {
                term = reader.TokenType == JsonTokenType.PropertyName ? reader.GetString()! : throw Fault(reader, "a term was expected");
                Expect(ref reader, JsonTokenType.String, "the text of a term must be in quotes");
                if (!terms.TryAdd(term, reader.GetString()!))
                {
                    terms[term] = reader.GetString()!;
                    repeated?.Add(term);
                }
            }

            if (reader.Read())
            {
                throw Fault(reader, "there is more after the object of terms");
            }
        }
        catch (JsonException error)
        {
            // The reader counts lines from nought; the last term read is where the fault lies, or just before it.
            var line = (error.LineNumber ?? LineAt(bytes, reader.TokenStartIndex)) + 1;
            var problem = error.Data["problem"] as string ?? error.Message;
            throw new ContentException(term is null ? $"{file}:{line}: {problem}" : $"{file}:{line}: \"{term}\": {problem}");
        }

        return terms;
    }

    private static JsonTokenType Next(ref Utf8JsonReader reader) =>
        reader.Read() ? reader.TokenType : throw Fault(reader, "the file ends before its closing brace");

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token, string problem)
    {
        if (Next(ref reader) != token)
        {
            throw Fault(reader, problem);
        }
    }

    private static JsonException Fault(Utf8JsonReader reader, string problem)
    {
        var error = new JsonException(problem, null, null, null);
        error.Data["problem"] = problem;
        return error;
    }

    private static long LineAt(byte[] bytes, long index) =>
        bytes.AsSpan(0, (int)Math.Min(index, bytes.Length)).Count((byte)'\n');

    private static Dictionary<string, string> Table(string code)
    {
        // Texts read from a content folder that is no longer the game's are stale.
        if (readFrom != Assets.ContentFolder)
        {
            Forget();
            readFrom = Assets.ContentFolder;
        }

        if (!tables.TryGetValue(code, out var table))
        {
            var path = Path.Combine(Assets.ContentFolder, "text", code + ".json");
            try
            {
                table = File.Exists(path) ? Parse(File.ReadAllText(path), $"text/{code}.json") : [];
            }
            catch (ContentException fault)
            {
                // The game goes on in English; the settings say that this language cannot be chosen, and why.
                faults[code] = fault;
                Log.Warning(fault.Message);
                table = [];
            }

            tables[code] = table;
        }

        return table;
    }
}
