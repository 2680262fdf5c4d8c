namespace Orvane.Game.Visuals.Towers.Basic;

/// <summary>The plain turret: it turns, fires one projectile, and the hit lands when that arrives.</summary>
public sealed class DefaultTowerVisual : TowerVisual
{
    public TowerType EffectType;
    public float BulletSpeed;
    public Animator? myAnim;

    // A new attack kills a turn that is still running, and with it the shot that waited on that turn.
    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        if (target.Exists())
        {
            LookAt(target.AttackPoint.Position, true)?.OnComplete(() => Shoot(target, hit));
        }
    }

    private void Shoot(ITarget target, OnAttackConnected? hit)
    {
        myAnim?.SetTrigger("Attack");
        ShowMuzzle(AttackPoint, EffectType);
        Launch(AttackPoint, target, BulletSpeed, () => DoDamage(target, hit), EffectType);
    }

    private void DoDamage(ITarget target, OnAttackConnected? hit)
    {
        try
        {
            if (this.Exists() && target.Exists() && target.AttackPoint.Exists())
            {
                ShowImpact(target.AttackPoint.Position, EffectType);
            }

            LandFullHit(hit);
        }
        catch (Exception failure)
        {
            // A shot can outlive both its tower and its target. Losing it is harmless, but worth a developer's look.
            if (Host.IsDebug)
            {
                Log.Exception(failure);
            }
        }
    }
}
