namespace Orvane.Game.Tools.Ai;

/// <summary>A bisection for one factor of a tower kind: each win or loss halves the interval the factor lies in.</summary>
public sealed class EnergyFactor(TowerType type, float max)
{
    /// <summary>The interval is this narrow when the search may stop.</summary>
    public const float Closeness = 0.05f;

    public TowerType type = type;
    public float Min = 0.1f;
    public float Max = max;

    public float Mean => (Max + Min) * 0.5f;

    public bool ISCloseEnough => Max - Min < Closeness;

    /// <summary>The factor was enough: the upper end comes down to the middle.</summary>
    public float Won()
    {
        Max = Mean;
        return Mean;
    }

    /// <summary>The factor was too little: the lower end goes up to the middle.</summary>
    public float Lost()
    {
        Min = Mean;
        return Mean;
    }
}
