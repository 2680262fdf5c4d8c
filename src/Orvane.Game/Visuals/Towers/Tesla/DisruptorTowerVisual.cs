/*
 * Delays each hit to the end of the frame by running the attack as a routine. An attack stores its
 * callback twice: in a queue, from which the routine takes one for the direct hit, and in the
 * inherited field, which the chain reads at each jump. A later attack therefore replaces the
 * callback for jumps still to come.
 */
namespace Orvane.Game.Visuals.Towers.Tesla;

/// <summary>
/// The Tesla: one arc strikes the target as the frame ends, and a chain then jumps on from it. Its ball sinks into the coil
/// at each strike and rises again over half the attack delay.
/// </summary>
public sealed class DisruptorTowerVisual : LightningTowerVisual
{
    private const float BallHeight = 4;

    public int minJumpsCount = 4;

    public DisruptorTowerVisual() => jumpsCount = minJumpsCount;

    protected override string ChainKind => "Tesla";

    protected override void SetTowerData(TowerBase tower)
    {
        // Starting again from the minimum keeps repeated level-ups from adding up. Only the first
        // chain module counts: with the minimum at 4, level 3 gives 5 jumps and level 5 gives 6.
        jumpsCount = minJumpsCount;
        if (tower.ComboModules<ChainAttack>().FirstOrDefault() is { } chain)
        {
            jumpsCount += chain.level switch { 1 or 2 => 0, 3 or 4 => 1, _ => 2 };
        }
    }

    protected override void SetUpEffects()
    {
        // The base call creates the ball, so it must come before the ball is placed.
        base.SetUpEffects();
        LightningBall?.LocalPosition = new Vector3(0, BallHeight, 0);
        LightningBall?.LocalRotation = Quaternion.Identity;
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        OnAttackConnected = hit;
        OnAttackConnectedQueue.Enqueue(hit);
        if (LightningBall.Exists())
        {
            LightningBall.LocalScale = Vector3.One;
            LightningBall.LocalPosition = Vector3.Zero;
        }

        StartRoutine(ShowNewLightShoot(gun, target));
        RestartLightningBall(gun.AttackDelay);
    }

    /// <summary>The ball climbs back over the coil in half of <paramref name="time"/>.</summary>
    private void RestartLightningBall(float time)
    {
        if (LightningBall.Exists())
        {
            LightningBall.TweenLocalY(BallHeight, time / 2);
            LightningBall.TweenScale(1, time);
        }
    }

    private IEnumerator<Wait> ShowNewLightShoot(IAttacker gun, ITarget? target)
    {
        pos = target;
        if (target.Exists())
        {
            LayArc(lightning, target);
            lightning.SceneObject.SetActive(true);
            lightningExplosion?.Transform.Position = target.AttackPoint.Position;
        }

        yield return Wait.EndOfFrame;
        lightningExplosion?.Transform.LocalScale = new Vector3(AOE > 0 ? AOE : 0.5f);
        mTarget = target;
        drawShoot = true;
        AudioManager.Play(AOE > 0 ? "mystic_explosion_lightning" : "LightningImpact1", 0.1f);
        // Outside the target check, so the queued hit is taken even when the target has gone.
        if (OnAttackConnectedQueue.TryDequeue(out var hit))
        {
            LandFullHit(hit);
        }

        // Checked again because the target may have vanished during the wait. The fresh list lets
        // each strike's chain reach units that earlier chains hit.
        if (target.Exists())
        {
            DoChainAttack(target, dist, jumpsCount, []);
        }

        yield return Wait.Seconds(0.1f);
        lightningExplosion?.SetActive(true);
        // Hiding the arc also stops the inherited update from turning the mount.
        lightning.SceneObject.SetActive(false);
        drawShoot = false;
        yield return Wait.Seconds(gun.AttackDelay / 2);
        lightningExplosion?.SetActive(false);
    }
}
