namespace Orvane.Game.Tools.Balancing;

/// <summary>What a balancing run records about one enemy unit. Units carry it only during such a run.</summary>
public class UnitDataGatherer : Component
{
    /// <summary>The share of its route's length within which a unit that dies counts as having reached the core.</summary>
    public const float CoreDistance = 0.05f;

    public short WaveNum;

    /// <summary>The index of the route it walks.</summary>
    public short SpawnId;

    public bool ReachedCore;

    /// <summary>The unit is to blame for the souls it carries off.</summary>
    public bool SoulAtFault;

    /// <summary>The factor of the damage that the unit's hits add to the tower-damage table.</summary>
    public float Mul = 1;

    /// <summary>The unit's record, in a debug build while a balancing run is under way.</summary>
    public static UnitDataGatherer? WhileBalancing(UnitBase unit) => Host.IsDebug ? unit.Get<UnitDataGatherer>() : null;

    public void Init(short waveNum, short spawnId)
    {
        WaveNum = waveNum;
        SpawnId = spawnId;
        ReachedCore = false;
        Mul = 1;
    }

    public void SetMultiplier(float mul) => Mul *= mul;
}
