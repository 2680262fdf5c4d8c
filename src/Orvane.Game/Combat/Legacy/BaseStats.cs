namespace Orvane.Game.Combat.Legacy;

/// <summary>The numbers of an entity's facade in an assembly record.</summary>
public sealed class BaseStats(Race race, float timeMax, float rangeOfView, bool hasFly, int level)
{
    public Race MyRace = race;
    public float TimeMax = timeMax;
    public float RangeOfView = rangeOfView;
    public bool HasFly = hasFly;
    public int Level = level;

    public BaseStats Clone() => (BaseStats)MemberwiseClone();
}
