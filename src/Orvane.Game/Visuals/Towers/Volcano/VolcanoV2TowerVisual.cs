namespace Orvane.Game.Visuals.Towers.Volcano;

/// <summary>
/// A volcano with a rocket rack on a turning collar. Its first gun erupts like the volcano, round the tower; its second
/// throws a quick salvo at the target, every rocket a full area hit where the target is when it lands.
/// </summary>
public sealed class VolcanoV2TowerVisual : DualAttackerTowerVisual
{
    public Transform[] petals = [];

    /// <summary>Where the rockets leave the rack.</summary>
    public Transform barrel = null!;
    public int rocketShots = 4;
    public float rocketSpeed = 20;

    /// <summary>The longest pause between two rockets of a salvo.</summary>
    public float timeBetweenRockets = 0.1f;

    private Eruption? eruption;

    private Eruption Eruption => eruption ??= new Eruption(this);

    public ParticleSystem? myPs => Eruption.Burst;

    /// <summary>The pause between two rockets for a gun of this attack delay.</summary>
    public float RocketInterval(float attackDelay) => MathF.Min(attackDelay / rocketShots, timeBetweenRockets);

    protected override void SetUpEffects() => Eruption.TakeBurst(AttackPoint, myElement);

    protected override void DisableEffects()
    {
        base.DisableEffects();
        Eruption.ReleaseBurst();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Eruption.ReleaseBurst();
    }

    // The eruption hands over the first gun's latest callback when it peaks.
    protected override void StartAnimationFor1(ITarget target) => StartRoutine(Eruption.Run(atk1, petals, () => OnAttackConnected1));

    protected override void StartAnimationFor2(ITarget target) => StartRoutine(Salvo(target));

    private IEnumerator<Wait> Salvo(ITarget target)
    {
        for (var i = 0; i < rocketShots; i++)
        {
            if (!target.Exists())
            {
                yield break;
            }

            EffectsVisualManager.Link?.SetMuzzle(barrel.Position, barrel.Rotation, TowerType.Rocket, atk2.MyElementType);
            // A rocket flies to where the target was at launch, and strikes where it is on arrival.
            var aim = target.AttackPoint.Position;
            EffectsVisualManager.Link?.ShootProjectile(barrel.Position, barrel.Rotation, aim, rocketSpeed,
                () => OnRocketHit(target.Exists() ? target.AttackPoint.Position : aim), TowerType.Rocket, atk2.MyElementType);
            yield return Wait.Seconds(RocketInterval(atk2.AttackDelay));
        }
    }

    private void OnRocketHit(Vector3 position)
    {
        OnAttackConnected2?.Invoke(0, 1, position, null);
        EffectsVisualManager.Link?.SetImpact(position, Quaternion.Identity, TowerType.Rocket, atk2.MyElementType);
    }
}
