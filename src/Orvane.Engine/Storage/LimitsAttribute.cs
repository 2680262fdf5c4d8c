namespace Orvane.Engine.Storage;

/// <summary>
/// The numbers that a field of a data asset may hold, both ends included: a data file that gives it another is a fault
/// of that file, the entry and the field. On a list or an array, each of its numbers.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LimitsAttribute(double min, double max) : Attribute
{
    public double Min => min;

    public double Max => max;
}
