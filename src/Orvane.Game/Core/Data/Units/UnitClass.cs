namespace Orvane.Game.Core.Data.Units;

/// <summary>The strengths of one kind of enemy.</summary>
public sealed class UnitClass
{
    /// <summary>From the weakest to the strongest.</summary>
    public UnitStats[] Units = [];
}
