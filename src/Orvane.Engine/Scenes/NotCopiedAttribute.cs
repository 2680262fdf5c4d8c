namespace Orvane.Engine.Scenes;

/// <summary>Marks a handle type, or one field, that a copy of an object leaves as its constructor set it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
