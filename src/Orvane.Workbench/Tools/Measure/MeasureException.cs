namespace Orvane.Workbench.Tools.Measure;

/// <summary>A measurement that could not be made; its message names what is wrong.</summary>
public sealed class MeasureException(string message) : Exception(message);
