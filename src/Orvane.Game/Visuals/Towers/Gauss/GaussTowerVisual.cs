/*
 * Runs each attack as a chain: OnAttackEvent turns the tower, the end of the turn starts
 * ShowShoot, and that takes a projectile from the tower's own list, restarts the charge glow and
 * launches the shot a frame later. The projectile then delivers the hit by itself. The list grows
 * when no shot is free, and OnDestroy retires its shots.
 */
namespace Orvane.Game.Visuals.Towers.Gauss;

/// <summary>Turns, fires a slug along a visible line, and charges up for the next one.</summary>
public sealed class GaussTowerVisual : SynergyTowerVisual
{
    public SceneObject GaussTowerProjectilePrefab = null!;
    public GaussTowerCharge? noneCharge;
    public GaussTowerCharge? fireCharge;
    public GaussTowerCharge? waterCharge;
    public GaussTowerCharge? airCharge;
    public GaussTowerCharge? earthCharge;

    private readonly List<GaussTowerProjectile> projectiles = [];
    private GaussTowerCharge? currCharge;

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The slugs live outside the tower, so that one in flight still lands.
        foreach (var projectile in projectiles)
        {
            projectile.OrNull()?.Retire();
        }
    }

    protected override void SetTowerData(TowerBase tower)
    {
        tower.BoostDamage(tower.PerModuleFactor<DamageUp>());
        tower.BoostRange(tower.PerModuleFactor<RangeUp>());
    }

    protected override void SetUpEffects()
    {
        currCharge = myElement.Pick(noneCharge, airCharge, fireCharge, waterCharge, earthCharge);
        currCharge?.Activate(true);
    }

    protected override void DisableEffects() => currCharge?.Activate(false);

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        FinishTurn();
        // The shot starts only once the turn has completed, so AttackPoint is read with the barrel
        // already facing the aim.
        LookAt(target?.AttackPoint.Position ?? point, true)?.OnComplete(() => StartRoutine(ShowShoot(gun, target, hit)));
    }

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        var projectile = projectiles.Find(static candidate => candidate.isFree)
            ?? projectiles.Keep(GaussTowerProjectilePrefab.Copy(Scene.Find("UnitsMap")?.Transform).Require<GaussTowerProjectile>());

        // Marked now: it leaves only next frame, and another shot may start before that.
        projectile.isFree = false;
        // The glow is timed to the attack delay: with 1.5 seconds it waits 0.5, then grows for 1.
        currCharge?.Charge(gun.AttackDelay);
        yield return Wait.Frame;

        AudioManager.Play("gaus_gun", 0.1f);
        // The target may vanish during the turn or the frame's wait. Then Init is not called, the
        // hit is not delivered, and the reserved projectile goes back to the pool.
        if (mTarget.Exists())
        {
            projectile.Init(mTarget.AttackPoint.Position, myElement, AttackPoint.Position, hit, gun.AOERange, gun.AttackDelay);
        }
        else
        {
            projectile.isFree = true;
        }
    }
}
