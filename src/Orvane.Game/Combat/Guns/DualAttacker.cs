namespace Orvane.Game.Combat.Guns;

/// <summary>One gun of a two-gun tower. The AI and the visual share its state to keep the guns out of each other's way.</summary>
public class DualAttacker : ModuleAttacker
{
    public ITarget? LastTarget;
    public bool IsAnimating;

    public override bool Attack(ITarget? target)
    {
        LastTarget = target;
        IsAnimating = true;
        return base.Attack(target);
    }
}
