namespace Orvane.Engine.Storage;

/// <summary>Content that is missing or wrong. The message says where: the file, the entry and the field.</summary>
public sealed class ContentException(string message) : Exception(message);
