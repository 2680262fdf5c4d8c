namespace Orvane.Game.Combat.Guns;

/// <summary>The gun behind drones, mines and orbital platforms, which keep their own time and report each hit.</summary>
public sealed class RelayAttacker : ModuleAttacker
{
    /// <summary>Lands a hit at once, whether or not the gun has reloaded.</summary>
    public void SimpleAttack(ITarget? target, float duration = 0f, float percentage = 1f, Vector3 point = default)
    {
        AttackStartEventRelay(target?.GlobalPosition ?? point, target, null);
        OnAttackConnectedTemplate(target, CalculateDamage(), duration, percentage, point, null);
    }

    public float CalculateDamage() => Damage;
}
