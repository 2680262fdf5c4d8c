namespace Orvane.Game.Maps.Protoss;

/// <summary>
/// A rank gate: every enemy that walks through it comes out as the next stronger kind of its class. It keeps what it had
/// earned on the way (its share of health, the souls it carries, its shield charges, its way to the exit) and whatever
/// else is changing its pace, from hard mode's factor to a running slow, stun or pad.
/// </summary>
public class ProtossLevelUper : Component
{
    private float k;
    private UnitStats? stat;
    private UnitTarget? target;
    private int count;
    private bool moveToExit;
    private int countSoul;

    /// <summary>Promotes a unit, as its walking through the gate does.</summary>
    public void Promote(UnitBase unit)
    {
        if (unit.myTarget is not UnitTarget { HP: > 0 } current)
        {
            return;
        }

        k = current.HP / current.MaxHP;
        stat = UnitClassTable.Link.GetStrongerUnit(unit.stats);
        if (stat is null)
        {
            return;
        }

        target = current;
        moveToExit = unit.IsExitMove;
        countSoul = current.Soul;
        count = current.HasShield ? current.ShieldCount : 0;

        // Slows, stuns and pads divide their factor out again when they end, so the pace they set must survive the change.
        var running = unit.myMovement is { } walker && unit.stats.MoveSpeed * unit.SpeedFactor is var pace and > 0
            ? walker.MoveSpeed / pace
            : 1;

        unit.Init(stat, unit.WaveNum, needStartMove: false);
        UnitPoolSpawner.Link?.ApplyMissionFactors(unit);
        unit.myMovement?.MoveSpeed *= running;
        target.HP = target.MaxHP * k;
        for (var soul = 0; soul < countSoul; soul++)
        {
            target.AddSoul();
        }

        if (moveToExit)
        {
            unit.MoveToExit();
        }

        target.AddShield(count);
        unit.myVisual?.SetDeffaultMaterial();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<UnitBase>() is { } unit)
        {
            Promote(unit);
        }
    }
}
