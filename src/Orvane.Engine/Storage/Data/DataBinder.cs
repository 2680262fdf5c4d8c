/*
 * Turns the JSON of one data entry into the public fields of an asset by reflection, gathering
 * faults instead of stopping at the first. Fill passes each value to SetField, which has Read
 * convert it by the field's type, checks its limits and stores it. Read recurses through lists,
 * dictionaries and nested records, and a record's members go back through SetField. Readers report
 * bad content by throwing FormatException, which the nearest SetField turns into a fault.
 * Variables travel as an argument because $each gives each step its own scope.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Orvane.Engine.Storage.Data;

/// <summary>Fills the public fields of one asset from its entry, and notes each field that does not fit.</summary>
internal sealed class DataBinder(DataCatalog catalog, DataEntry entry)
{
    /// <summary>
    /// Shared by all nested SetField calls and handed out by Fill itself, so a second Fill on the
    /// same binder would add to the first one's faults.
    /// </summary>
    private readonly List<string> _faults = [];

    /// <returns>The faults found.</returns>
    public List<string> Fill(DataAsset asset)
    {
        foreach (var (name, json) in entry.Fields)
        {
            SetField(asset, name, json, name, entry.Variables);
        }

        return _faults;
    }

    /// <summary>
    /// The catch sits at field level: a bad member of a nested record costs only that member, while
    /// a bad plain item in a list throws past the list and costs the whole field.
    /// </summary>
    private void SetField(object record, string name, JsonElement json, string path, Variables variables)
    {
        try
        {
            // GetField matches case and sees only public fields; a static one is refused because
            // it belongs to no single record.
            var field = record.GetType().GetField(name) is { IsStatic: false } found
                ? found
                : throw new FormatException($"{record.GetType().Name} has no such field");
            var value = Read(field.FieldType, json, path, variables);
            if (field.GetCustomAttribute<LimitsAttribute>() is { } limits)
            {
                Within(limits, value);
            }

            // Reached only when reading and limits both passed, so a faulty field keeps the value
            // its record was created with.
            field.SetValue(record, value);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // OverflowException is caught too because Convert.ChangeType throws it when a whole
            // number does not fit, such as 300 for a byte.
            _faults.Add(entry.Fault(path, error.Message));
        }
    }

    private object? Read(Type type, JsonElement json, string path, Variables variables)
    {
        var optional = Nullable.GetUnderlyingType(type);
        // A null for a plain value type is not accepted here and goes on to that type's reader.
        if (json.ValueKind == JsonValueKind.Null && (!type.IsValueType || optional is not null))
        {
            return null;
        }

        type = optional ?? type;
        // Order matters: bool, float and double are primitives too, so they must be matched before
        // the IsPrimitive case, which takes whole numbers. A DataAsset given as a string is a link
        // by name; in any other form it is read in place as a record.
        return type switch
        {
            { IsEnum: true } => ReadEnum(type, json, variables),
            _ when type == typeof(string) => Text(json, variables),
            _ when type == typeof(bool) => json.Flag(),
            _ when type == typeof(float) => Finite((float)variables.Number(json)),
            _ when type == typeof(double) => Finite(variables.Number(json)),
            { IsPrimitive: true } => Convert.ChangeType(variables.WholeNumber(json), type, CultureInfo.InvariantCulture),
            _ when type == typeof(Vector2) => new Vector2(Floats(json, 2, variables)),
            _ when type == typeof(Vector3) => new Vector3(Floats(json, 3, variables)),
            _ when type == typeof(Color) => Color.Hex(json.Text()),
            { IsArray: true } => ReadArray(type.GetElementType()!, json, path, variables),
            { GenericTypeArguments: [var item] } when type.IsAssignableTo(typeof(IList)) =>
                Activator.CreateInstance(type, ReadArray(item, json, path, variables)),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadDictionary(type, json, path, variables),
            _ when type.IsAssignableTo(typeof(DataAsset)) && json.ValueKind == JsonValueKind.String => Link(type, Text(json, variables)),
            _ => ReadRecord(type, json, path, variables),
        };
    }

    private static float[] Floats(JsonElement json, int count, Variables variables) =>
        json.Items().Select(item => Finite((float)variables.Number(item))).ToArray() is var floats && floats.Length == count
            ? floats
            : throw new FormatException($"expected {count} numbers");

    /// <summary>A number as its field keeps it: one too large for a float turns infinite there, which no battle survives.</summary>
    private static T Finite<T>(T number)
        where T : IFloatingPoint<T> =>
        T.IsFinite(number) ? number : throw new FormatException($"the number is too large for this field");

    /// <summary>Throws unless the value, or each number of a list, lies within the field's limits.</summary>
    private static void Within(LimitsAttribute limits, object? value)
    {
        // A string is enumerable as well, so it is kept whole here rather than checked character
        // by character.
        foreach (var item in value is IEnumerable list and not string ? list.Cast<object?>() : [value])
        {
            // The type codes from SByte to Decimal are the numeric ones, which leaves out bool,
            // char, string and null. Both limits are themselves allowed.
            if (item is IConvertible number && number.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal
                && Convert.ToDouble(number, CultureInfo.InvariantCulture) is var figure && (figure < limits.Min || figure > limits.Max))
            {
                throw new FormatException($"{figure.ToString(CultureInfo.InvariantCulture)} is out of range: it must lie from "
                    + $"{limits.Min.ToString(CultureInfo.InvariantCulture)} to {limits.Max.ToString(CultureInfo.InvariantCulture)}");
            }
        }
    }

    /// <summary>
    /// IsDefined comes first because Enum.Parse alone would also accept digits and comma-separated
    /// names.
    /// </summary>
    private static object EnumValue(Type type, string name) =>
        Enum.IsDefined(type, name) ? Enum.Parse(type, name) : throw new FormatException($"\"{name}\" is no {type.Name}");

    private string Text(JsonElement json, Variables variables) => variables.Fill(json.Text(), entry.Name);

    private DataAsset Link(Type type, string name) =>
        catalog.Resolve(type, name) ?? throw new FormatException($"there is no {type.Name} named \"{name}\"");

    private object ReadEnum(Type type, JsonElement json, Variables variables)
    {
        // A string starting with = is not a name; it goes to WholeNumber below, as a bare number
        // does.
        if (json.ValueKind == JsonValueKind.String && json.GetString() is not ['=', ..])
        {
            return EnumValue(type, Text(json, variables));
        }

        var value = Enum.ToObject(type, (long)variables.WholeNumber(json));
        // Only a value with a member of its own passes: with members 1 and 2, a combined 3 is
        // refused.
        return Enum.IsDefined(type, value) ? value : throw new FormatException($"{value} is no {type.Name}");
    }

    private Array ReadArray(Type itemType, JsonElement json, string path, Variables variables)
    {
        ArrayList items = [];
        // Must come before the tally, which would look for an asset called $all.
        if (json.ValueKind == JsonValueKind.String && json.ValueEquals("$all"))
        {
            items.AddRange(catalog.Names(itemType).Select(name => Link(itemType, name)).ToList());
        }
        else if (json.ValueKind == JsonValueKind.String && itemType.IsAssignableTo(typeof(DataAsset)))
        {
            items.AddRange(ReadTally(itemType, Text(json, variables)));
        }
        else
        {
            AddItems(json, variables);
        }

        return items.ToArray(itemType);

        void AddItems(JsonElement list, Variables scope)
        {
            // A lone $each object may stand in place of the whole list; it is wrapped so that
            // AddItem can expand it like any item.
            foreach (var item in list.Member("$each") is null ? list.Items() : (IEnumerable<JsonElement>)[list])
            {
                AddItem(item, scope);
            }
        }

        void AddItem(JsonElement item, Variables scope)
        {
            if (item.Member("$each") is not { } ranges)
            {
                // The index in the path counts items after expansion: in a list of one value, a
                // $each of three steps and another value, the last is reported as [4].
                items.Add(Read(itemType, item, $"{path}[{items.Count}]", scope));
                return;
            }

            var rule = item.Member("$value") ?? throw new FormatException("$each needs a $value");
            foreach (var step in scope.Each(ranges))
            {
                items.Add(Read(itemType, rule, $"{path}[{items.Count}]", step));
            }
        }
    }

    /// <summary>Reads "3 Scout, Tank | 2 Scout": a count repeats an asset, and each bar stands for a null.</summary>
    private List<DataAsset?> ReadTally(Type itemType, string text)
    {
        const StringSplitOptions tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        List<DataAsset?> items = [];
        // Bars become terms of their own: "3 Scout, Tank | 2 Scout" splits into "3 Scout", "Tank",
        // "|" and "2 Scout", giving seven items with a null in fifth place. Spaces separate count
        // from name, so a name containing one cannot be used here.
        foreach (var term in text.Replace("|", ",|,").Split(',', tidy))
        {
            items.AddRange(term.Split(' ', tidy) switch
            {
                ["|"] => [null],
                [var name] => [Link(itemType, name)],
                [var count, var name] when ushort.TryParse(count, CultureInfo.InvariantCulture, out var times) =>
                    Enumerable.Repeat<DataAsset?>(Link(itemType, name), times),
                _ => throw new FormatException($"expected a name, or a count and a name, found \"{term}\""),
            });
        }

        return items;
    }

    private IDictionary ReadDictionary(Type type, JsonElement json, string path, Variables variables)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var keyType = type.GenericTypeArguments[0];
        foreach (var member in json.Members())
        {
            var key = keyType.IsEnum
                ? EnumValue(keyType, member.Name)
                : Convert.ChangeType(member.Name, keyType, CultureInfo.InvariantCulture);
            // Keys that convert to the same value do not clash; the later entry replaces the
            // earlier.
            dictionary[key] = Read(type.GenericTypeArguments[1], member.Value, $"{path}[{member.Name}]", variables);
        }

        return dictionary;
    }

    private static IEnumerable<(string Name, JsonElement Value)> InFieldOrder(Type type, JsonElement values)
    {
        // GetFields promises no order, so the metadata token supplies that of declaration.
        // Reordering or adding public fields in a record type therefore changes what its lists in
        // the data mean.
        var fields = type.GetFields().Where(field => !field.IsStatic).OrderBy(field => field.MetadataToken).ToList();
        return fields.Count == values.GetArrayLength()
            ? fields.Select(field => field.Name).Zip(values.Items())
            : throw new FormatException($"expected an object, or a list of {string.Join(", ", fields.Select(field => field.Name))}");
    }

    private object ReadRecord(Type type, JsonElement json, string path, Variables variables)
    {
        var members = json.ValueKind == JsonValueKind.Array
            ? InFieldOrder(type, json)
            : json.Members().Select(member => (member.Name, member.Value));
        // Structs skip the constructor test, since reflection lists no parameterless constructor
        // for them unless one is declared.
        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor([]) is null))
        {
            throw new FormatException($"a {type.Name} cannot be written out in a data file");
        }

        // Stays typed as object so that a struct remains in one box; SetField writes into that
        // box, and an unboxed copy would lose the values.
        var record = Activator.CreateInstance(type)!;
        foreach (var member in members)
        {
            SetField(record, member.Name, member.Value, $"{path}.{member.Name}", variables);
        }

        return record;
    }
}
