namespace Orvane.Game.Combat.Guns;

/// <summary>A two-gun tower's gun whose splash is as wide as its range.</summary>
public sealed class VolcanoDualAttacker : DualAttacker
{
    public override bool Attack(ITarget? target)
    {
        AOERange = MaxRange;
        return base.Attack(target);
    }
}
