namespace Orvane.Game.Combat.Entities;

/// <summary>An entity that never moves. Nobody spawns it: it spawns itself where it stands, on its first frame.</summary>
public class StaticBase : Base
{
    public override void SpawnEnd() => FinishSpawn(activateTarget: false);

    protected override void BeginListening()
    {
        base.BeginListening();
        SpawnItselfStart(Side, Position, null);
    }
}
