namespace Orvane.Game.Visuals.Towers.Rockets;

/// <summary>
/// Answers each attack with a salvo: the attackable units around the target are gathered, and the rockets leave one after
/// another from the pod's tubes, spread over them. Each rocket's explosion is a full area hit where it lands.
/// </summary>
public sealed class RocketTowerVisual : TowerVisual
{
    public const float Radius = 10.0f;

    public SceneObject rocketPrefab = null!;
    public int rocketNum = 6;
    public float delayBetweenRockets = 0.12f;
    public List<RocketTowerProjectile> rocketsPull = [];
    public SceneObject[] RoketsStartPoints = [];

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mTarget.Exists())
        {
            var posTmp = mTarget.GlobalPosition with { Y = MoveTower.Position.Y };
            MoveTower.LookAt(posTmp, Vector3.Up);
        }
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        AudioManager.Play("plane_red_explo", 0.1f);
        StartRoutine(ShowShoot(gun, target, hit));
    }

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        if (!target.Exists())
        {
            yield break;
        }

        var targets = new List<ITarget>();
        using (var found = Physics.OverlapSphere(target.GlobalPosition, Radius, MyLayers.UnitsMask, includeTriggers: false))
        {
            foreach (var collider in found)
            {
                if (collider.Get<ITarget>() is { } candidate && gun is Attacker attacker && attacker.CanPossiblyAttack(candidate))
                {
                    targets.Add(candidate);
                }
            }
        }

        for (var i = 0; i < rocketNum; i++)
        {
            // Marked busy as soon as it is taken, or the next salvo could take it in the frame it waits.
            var rocket = rocketsPull.Find(static candidate => candidate.isFree)
                ?? rocketsPull.Keep(rocketPrefab.Copy(Transform).Require<RocketTowerProjectile>());
            rocket.isFree = false;
            rocket.SetAction(() => hit?.Invoke(0, 1, rocket.Transform.Position, null));
            yield return Wait.Frame;

            var aim = targets.Count > 0 ? targets[i % targets.Count] : target;
            rocket.Init(aim, myElement, RoketsStartPoints[i % RoketsStartPoints.Length].Transform, true);
            ShowMuzzle(RoketsStartPoints[i % RoketsStartPoints.Length].Transform, TowerType.MultiRocket);
            yield return Wait.Seconds(delayBetweenRockets);
        }
    }
}
