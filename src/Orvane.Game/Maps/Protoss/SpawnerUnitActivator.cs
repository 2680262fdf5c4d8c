namespace Orvane.Game.Maps.Protoss;

/// <summary>
/// The zone round a gate. A unit coming out of it can be attacked; one that leaves it on its way out of the map with the
/// souls it took cannot, for the rest of its way.
/// </summary>
public class SpawnerUnitActivator : Component
{
    private const float ExitShieldSeconds = 100;

    public void AddShield(UnitBase unit)
    {
        if (unit.myTarget is { } target
            && Buff.AddBuff(target, null, typeof(SpawnerUnitActivator), ExitShieldSeconds, 1, BuffTag.Immortality) is not null)
        {
            target.EnabledToAttack = false;
        }
    }

    public void Activate(Collider? other, bool leaving)
    {
        if (other is null)
        {
            Log.Error("(other == null)");
            return;
        }

        if (other.Get<IBaseControl>() is not UnitBase { myTarget: { } target } unit)
        {
            return;
        }

        if (leaving && unit.IsExitMove)
        {
            AddShield(unit);
        }
        else
        {
            target.EnabledToAttack = true;
        }
    }

    protected override void OnTriggerEnter(Collider other) => Activate(other, leaving: false);

    protected override void OnTriggerExit(Collider other) => Activate(other, leaving: true);
}
