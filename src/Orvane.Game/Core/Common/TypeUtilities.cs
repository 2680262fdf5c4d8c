/*
 * Reads a type's constants through reflection, without needing an instance.
 */
using System.Reflection;

namespace Orvane.Game.Core.Common;

/// <summary>Reads the constants of a catalogue class.</summary>
public static class TypeUtilities
{
    /// <summary>
    /// IsLiteral keeps const fields and drops static readonly ones; FlattenHierarchy includes
    /// constants inherited from base classes.
    /// </summary>
    public static List<T> GetAllPublicConstantValues<T>(this Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(field => field.IsLiteral && field.FieldType == typeof(T))
            .Select(field => (T)field.GetValue(null)!),
    ];
}
