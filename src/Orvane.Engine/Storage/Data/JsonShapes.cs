/*
 * Checks the kind of a JSON value before reading it, and throws a FormatException that quotes the
 * raw JSON when the kind is wrong. DataFile catches these and turns them into faults, so a wrong
 * shape does not end the loading.
 */
using System.Text.Json;

namespace Orvane.Engine.Storage.Data;

/// <summary>Reads JSON of an expected shape, and says what was expected when it is not.</summary>
internal static class JsonShapes
{
    public static JsonElement.ObjectEnumerator Members(this JsonElement json) =>
        json.ValueKind == JsonValueKind.Object ? json.EnumerateObject() : throw Expected("an object", json);

    public static JsonElement.ArrayEnumerator Items(this JsonElement json) =>
        json.ValueKind == JsonValueKind.Array ? json.EnumerateArray() : throw Expected("a list", json);

    public static string Text(this JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? json.GetString()! : throw Expected("a text", json);

    public static bool Flag(this JsonElement json) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw Expected("true or false", json);

    /// <summary>
    /// Absence is no fault here: a missing member, or a value that is no object, gives null. A
    /// member written as JSON null is still returned, and then fails in Text.
    /// </summary>
    public static JsonElement? Member(this JsonElement json, string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member : null;

    private static FormatException Expected(string shape, JsonElement json) => new($"expected {shape}, found {json.GetRawText()}");
}
