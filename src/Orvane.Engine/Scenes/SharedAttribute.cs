namespace Orvane.Engine.Scenes;

/// <summary>Marks an asset type, or one field, whose value copies of an object point at instead of duplicating.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;
