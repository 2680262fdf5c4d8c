/*
 * Replaces the tower's shot animation with a coroutine of one frame, and answers its mine and
 * volley events by placing the mines and making the attacks directly.
 */
namespace Orvane.Game.Tests.Battle.Fixture;

/// <summary>A weapon without flight times: hits land at the end of their frame, and mines and volleys arrive at once.</summary>
public sealed class InstantTowerVisual : TowerVisual
{
    protected override void AddEvents()
    {
        base.AddEvents();
        (Tower as SabateurBase)?.MineSpawnEvent += Lay;
        (Tower as OrbitalPlatformBase)?.TargetsPickedEvent += Strike;
    }

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        // The turn ends before the wait, while the hit lands after it.
        FinishTurn();
        yield return Wait.EndOfFrame;
        (gun as DualAttacker)?.IsAnimating = false;
        LandFullHit(hit);
    }

    private static void Lay(List<Vector3> spots, List<SimpleMine> mines)
    {
        foreach (var (spot, mine) in spots.Zip(mines))
        {
            mine.Transform.Position = spot;
            mine.SceneObject.SetActive(true);
            mine.Activate();
        }
    }

    private void Strike(List<ITarget> targets, List<float> shares)
    {
        // The pairs are copied first, so the loop holds even if a strike changes either list.
        foreach (var (target, share) in targets.Zip(shares).ToList())
        {
            ((RelayAttacker)FirstGun!).SimpleAttack(target, 0, share, Vector3.Zero);
        }
    }
}
