using System.Text.Json;

namespace Orvane.Engine.Storage.Data;

/// <summary>One asset as its file describes it, with its bases folded in.</summary>
internal sealed record DataEntry(
    string File, string Name, Type Type, IReadOnlyDictionary<string, JsonElement> Fields, Variables Variables)
{
    /// <summary>The asset, once somebody has asked for it.</summary>
    public DataAsset? Asset { get; set; }

    /// <summary>The direct subclass of <see cref="DataAsset"/> within which the name is unique.</summary>
    public Type Family
    {
        get
        {
            var family = Type;
            while (family.BaseType != typeof(DataAsset))
            {
                family = family.BaseType!;
            }

            return family;
        }
    }

    public string Fault(string? field, string problem) => $"{File}: \"{Name}\"{(field is null ? "" : $": {field}")}: {problem}";
}
