namespace Orvane.Game.Combat.Guns;

/// <summary>A gun whose splash is as wide as its range.</summary>
public sealed class VolcanoAttacker : ModuleAttacker
{
    public override bool Attack(ITarget? target)
    {
        AOERange = MaxRange;
        return base.Attack(target);
    }
}
