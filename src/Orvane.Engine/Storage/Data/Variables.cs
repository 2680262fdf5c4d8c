using System.Collections.Immutable;
using System.Text.Json;

namespace Orvane.Engine.Storage.Data;

/// <summary>The names that a formula may use: those of <c>$vars</c> and the counters of <c>$each</c>.</summary>
internal sealed class Variables(ImmutableDictionary<string, JsonElement> definitions, ImmutableDictionary<string, int> counters)
{
    private readonly HashSet<string> _evaluating = [];

    public static Variables None => new([], []);

    /// <summary>A number, or the value of a text of the form "=formula".</summary>
    public double Number(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.String when json.GetString() is ['=', .. var formula] => Formula.Evaluate(formula, ValueOf),
        _ => throw new FormatException($"expected a number or \"=formula\", found {json.GetRawText()}"),
    };

    public double WholeNumber(JsonElement json) =>
        Number(json) is var number && double.IsInteger(number) ? number : throw new FormatException($"{number} is not a whole number");

    public string Fill(string text, string assetName) => Formula.Fill(text, assetName, ValueOf);

    /// <summary>Adds the definitions of a <c>$vars</c> object. They are worked out where they are used.</summary>
    public Variables With(JsonElement vars) =>
        new(definitions.SetItems(vars.Members().Select(member => KeyValuePair.Create(member.Name, member.Value))), counters);

    /// <summary>One set of variables for each step of an <c>$each</c> object, the first counter outermost.</summary>
    public List<Variables> Each(JsonElement ranges)
    {
        List<Variables> steps = [this];
        foreach (var range in ranges.Members())
        {
            steps = [.. steps.SelectMany(step => step.Count(range))];
        }

        return steps;
    }

    private IEnumerable<Variables> Count(JsonProperty range)
    {
        if (range.Value.ValueKind != JsonValueKind.Array || range.Value.GetArrayLength() != 2)
        {
            throw new FormatException($"the range of \"{range.Name}\" must be [first, last]");
        }

        var last = WholeNumber(range.Value[1]);
        for (var i = (int)WholeNumber(range.Value[0]); i <= last; i++)
        {
            yield return new Variables(definitions, counters.SetItem(range.Name, i));
        }
    }

    private double ValueOf(string name)
    {
        if (counters.TryGetValue(name, out var counter))
        {
            return counter;
        }

        if (!definitions.TryGetValue(name, out var definition))
        {
            throw new FormatException($"there is no variable \"{name}\"");
        }

        if (!_evaluating.Add(name))
        {
            throw new FormatException($"the variable \"{name}\" is defined by itself");
        }

        try
        {
            return Number(definition);
        }
        finally
        {
            _evaluating.Remove(name);
        }
    }
}
