namespace Orvane.Game.Combat.Guns;

/// <summary>Burns everything along a capsule that turns with the nozzle.</summary>
public sealed class FlamethrowerAttacker : ModuleAttacker
{
    public Transform startPoint = null!;

    /// <summary>The far end of the flame, which the gun moves along its parent's z axis.</summary>
    public Transform dopPoint = null!;

    /// <summary>The radius of the flame.</summary>
    public float tmpAOERange = 2f;

    /// <summary>The length of the flame, in ranges.</summary>
    public float kF = 1.75f;

    public override bool Attack(ITarget? target)
    {
        AOERange = tmpAOERange;
        dopPoint.LocalPosition = new Vector3(0f, 0f, MaxRange * kF);
        return target is not null && Attack(target.AttackPoint.Position, startPoint, dopPoint, target);
    }
}
