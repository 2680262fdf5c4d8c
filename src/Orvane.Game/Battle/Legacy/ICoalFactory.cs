namespace Orvane.Game.Battle.Legacy;

/// <summary>A side's store of coal, the currency of the two-sided battles that energy replaced.</summary>
public interface ICoalFactory
{
    float Coal { get; }

    float CoalPerSecond { get; }

    float MaxCoal { get; }

    /// <summary>Adds what has been mined since the last call.</summary>
    void UpdateValues();
}
