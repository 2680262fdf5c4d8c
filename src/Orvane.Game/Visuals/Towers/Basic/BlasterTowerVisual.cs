/*
 * Chains each shot through callbacks: the end of the turn launches the projectile, and its arrival
 * shows the impact and lands the hit.
 */
namespace Orvane.Game.Visuals.Towers.Basic;

/// <summary>Fires like the plain turret, but never drops a shot: each one has been paid for.</summary>
public sealed class BlasterTowerVisual : TowerVisual
{
    public Transform barrel = null!;
    public float BulletSpeed;
    public TowerType effectType;

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        // Completing a running turn fires the shot that waits on it, which a new turn would drop.
        // Done before the target check, so that shot leaves even if this attack has no target.
        FinishTurn();
        if (target.Exists())
        {
            LookAt(target.AttackPoint.Position, true)?.OnComplete(() => Shoot(target, hit));
        }
    }

    private void Shoot(ITarget target, OnAttackConnected? hit)
    {
        ShowMuzzle(barrel, effectType);
        Launch(AttackPoint, target, BulletSpeed, () => DoDamage(target, hit), effectType);
    }

    private void DoDamage(ITarget target, OnAttackConnected? hit)
    {
        ShowImpact(target.AttackPoint.Position, effectType);
        LandFullHit(hit);
    }
}
