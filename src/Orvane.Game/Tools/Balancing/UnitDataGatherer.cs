namespace Orvane.Game.Tools.Balancing;

/// <summary>What a balancing run records about one enemy unit. Units carry it only during such a run.</summary>
public class UnitDataGatherer : Component
{
    public short WaveNum;

    /// <summary>The index of the route it walks.</summary>
    public short SpawnId;

    public bool ReachedCore;

    /// <summary>The unit is to blame for the souls it carries off.</summary>
    public bool SoulAtFault;

    /// <summary>The unit's record, in a debug build while a balancing run is under way.</summary>
    public static UnitDataGatherer? WhileBalancing(UnitBase unit) => Host.IsDebug ? unit.Get<UnitDataGatherer>() : null;
}
