namespace Orvane.Game.Core.Common;

/// <summary>Small tests that fit nowhere else.</summary>
public static class Utilities
{
    /// <summary>True for no reference and for a destroyed object.</summary>
    public static bool IsNull(object? value) => !value.Exists();
}
