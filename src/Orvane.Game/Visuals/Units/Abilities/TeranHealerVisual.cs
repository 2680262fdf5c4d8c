namespace Orvane.Game.Visuals.Units.Abilities;

/// <summary>The medic's emitter: it turns to the wounded unit, and the heal lands when the turn ends.</summary>
public sealed class TeranHealerVisual : Component
{
    private const float BeamSeconds = 0.3f;

    public TeranHealer healer = null!;

    /// <summary>The emitter that turns.</summary>
    public SceneObject attackPoint = null!;
    public LineRenderer line = null!;

    /// <summary>Plays on the healed unit.</summary>
    public ParticleSystem buff = null!;

    /// <summary>Plays at the emitter while it turns.</summary>
    public ParticleSystem core = null!;
    public float duration = 1;

    private Tween? tweener;
    private Routine? cr;

    protected override void OnCreate()
    {
        healer.Ready += HealTarget;
        core.Stop();
        line.SceneObject.SetActive(false);
        buff.Stop();
    }

    protected override void OnUpdate()
    {
        if (line.SceneObject.ActiveSelf && healer.targetToHeal.Exists())
        {
            line.SetPosition(1, healer.targetToHeal.Position + Vector3.Up);
        }
    }

    // The beam's routine stops with the object, and the next life must not start with the beam lit.
    protected override void OnDisable() => line.SceneObject.SetActive(false);

    protected override void OnDestroy()
    {
        tweener?.Complete();
        healer.Ready -= HealTarget;
        cr?.Stop();
    }

    private void HealTarget()
    {
        if (!healer.targetToHeal.Exists())
        {
            return;
        }

        core.Play();
        tweener = attackPoint.Transform.TweenLookAt(healer.targetToHeal.Position.WithY(Transform.Position.Y), duration)
            .OnComplete(() =>
            {
                HealUnit();
                attackPoint.Transform.TweenLocalRotation(Quaternion.Identity, duration);
            });
    }

    private void HealUnit()
    {
        if (!SceneObject.ActiveInScene || healer.targetToHeal.OrNull() is not { } unit)
        {
            return;
        }

        healer.HealUnit();
        line.SetPosition(0, core.Transform.Position);
        line.SetPosition(1, unit.Position + Vector3.Up);
        buff.Transform.SetParent(unit.Transform, true);
        buff.Transform.Position = unit.Position;
        buff.Play();
        core.Stop();
        cr = StartRoutine(DrawLine());
    }

    private IEnumerator<Wait> DrawLine()
    {
        line.SceneObject.SetActive(true);
        yield return Wait.Seconds(BeamSeconds);
        line.SceneObject.SetActive(false);
    }
}
