namespace Orvane.Engine.Storage;

/// <summary>Something of the saved settings that was found damaged when the profile was opened, and where it was kept.</summary>
/// <param name="Kind">What was lost.</param>
/// <param name="Name">The file's path for a file, the key for a value.</param>
/// <param name="KeptAs">Where the damaged text is kept: the path the file is moved to, or the key of the value's copy.</param>
public sealed record SaveDamage(SaveDamageKind Kind, string Name, string KeptAs);
