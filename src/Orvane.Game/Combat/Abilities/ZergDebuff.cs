/*
 * Weakens a tower with a projectile that takes effect on arrival. The base class picks the tower
 * and calls ShootAt, which holds the unit still and starts Shoot; that turns the unit, launches
 * the projectile and leaves the debuff to Hit.
 */
namespace Orvane.Game.Combat.Abilities;

/// <summary>Spits at the nearest tower, which then hits a quarter weaker and slower for a while.</summary>
public sealed class ZergDebuff : TowerHunter
{
    public const float DurationTime = 30f;
    private const float animTime = 1.5f;
    private const float timeToShoot = 0.9f;
    private const float timeToTurn = 0.5f;
    private const float deBuffFactor = 0.25f;

    public Transform AtackPoint = null!;

    /// <summary>Hidden between shots.</summary>
    public SceneObject projectile = null!;
    public ZergUnitModelData unitData = null!;

    protected override bool CanShootAt(TowerBase tower) => unitBase.HP > 0 && !tower.IsAura && base.CanShootAt(tower);

    protected override void ShootAt(TowerBase tb)
    {
        // Replacing ends running buffs of this type or with the Control tag first, so their speed
        // factors are divided out before the new one is multiplied in.
        var myAnimBuff = Buff.AddBuff(
            unitBase.SceneObject, null, typeof(ZergDebuff), animTime, 0, BuffTag.Control, force: true, replace: true);
        if (myAnimBuff is null)
        {
            return;
        }

        myAnimBuff.ScaleMoveSpeed(SlowPercentage);
        myAnimBuff.OnEnd += () =>
        {
            // Death ends the buff too, and must not be followed by the walk animation.
            if (unitBase.HP > 0)
            {
                unitData.ReloadModel(unitBase.SpeedFactor);
            }
        };
        StartRoutine(Shoot(tb));
    }

    private IEnumerator<Wait> Shoot(TowerBase tbToShoot)
    {
        // Turning takes 0.5 seconds and the flight 0.9, so the hit falls at about 1.4, just inside
        // the 1.5 seconds of the hold.
        unitBase.Transform.TweenLookAt(tbToShoot.Position, timeToTurn, headingOnly: true);
        yield return Wait.Seconds(timeToTurn);
        unitData.SpecialAction();
        projectile.Transform.Position = AtackPoint.Position;
        projectile.SetActive(true);
        projectile.Transform.TweenPosition(tbToShoot.Position, timeToShoot).OnComplete(() => Hit(tbToShoot));
    }

    private void Hit(TowerBase tower)
    {
        projectile.SetActive(false);
        // The tower or the unit may have gone during the flight, so both are checked again here.
        if (!tower.Exists() || tower.IsRemoved || unitBase.HP <= 0 || tower.myAttackers.Length == 0)
        {
            return;
        }

        // An earlier debuff is ended before this one is added, so repeated hits restart the 30
        // seconds and do not add up.
        var debuff = Buff.AddBuff(tower, null, typeof(ZergDebuff), DurationTime, 0, BuffTag.DebuffZerg, force: true, replace: true)!;
        EffectsVisualManager.Link?.AddDeBuffVisual(debuff);
        foreach (var gun in tower.myAttackers)
        {
            // The amounts are fixed at the hit: a base damage of 40 gives -10, and the same -10 is
            // put back on after a level-up.
            debuff.ChangeGun(tower, gun, new GunBonus(-gun.BaseDamage * deBuffFactor, -gun.BaseAttackSpeed * deBuffFactor));
        }

        debuff.OnEnd += () => EffectsVisualManager.Link?.RemoveDeBuffVisual(debuff);
    }
}
