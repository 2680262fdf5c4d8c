namespace Orvane.Game.Visuals.Towers.CommandPoints;

/// <summary>
/// A beam over two rocket pods. The beam hands its whole attack to the gun as damage over one attack delay and is shown for
/// as long; a beam still shown is carried on by the next one without a gap. It breaks when its target dies or gets away,
/// and when a salvo goes for another target.
/// </summary>
public sealed class TacticalPointVisual : RocketPodTowerVisual
{
    public float BreakRange = 1;
    public Transform LaserStartPoint = null!;
    public ParticleSystem? LaserEnd;
    public ParticleSystem? LaserStart;

    private readonly LoopSound hum = new("lightning_loop", 0.1f);
    private Routine? beam;

    public bool IsBeaming => lineRender.Exists();

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The loop sources and the beam's parts are shared, so a tower that goes in mid-beam gives them back.
        EndBeam();
    }

    protected override void DisableEffects()
    {
        base.DisableEffects();
        EndBeam();
    }

    protected override void StartAnimationFor1(ITarget target)
    {
        base.StartAnimationFor1(target);
        beam?.Stop();
        OnAttackConnected1?.Invoke(atk1.AttackDelay, 1, Vector3.Zero, null);
        if (!mTarget.Exists())
        {
            EndBeam();
            return;
        }

        if (!IsBeaming && EffectsVisualManager.Link is { } effects)
        {
            hum.Start();
            lineRender = effects.GetEffect(TowerType.TacticalPoint, myElement).Get<LineRenderer>();
            LaserStart = effects.SetMuzzle(LaserStartPoint.Position, LaserStartPoint.Rotation, TowerType.TacticalPoint, myElement);
            var end = mTarget.AttackPoint.Position;
            LaserEnd = effects.SetImpact(end, FacingFrom(end), TowerType.TacticalPoint, myElement);
        }

        beam = StartRoutine(HoldBeam(atk1.AttackDelay));
    }

    protected override void StartAnimationFor2(ITarget target)
    {
        base.StartAnimationFor2(target);
        StartSalvo(target);
    }

    protected override void InterruptFirstGun(ITarget rocketTarget)
    {
        if (rocketTarget != mTarget && IsBeaming)
        {
            EndBeam();
        }
    }

    private IEnumerator<Wait> HoldBeam(float seconds)
    {
        if (lineRender.Exists())
        {
            lineRender.PositionCount = 2;
            lineRender.SceneObject.SetActive(true);
        }

        var start = Time.Now;
        while (Time.Now - start <= seconds && Holds())
        {
            Draw();
            yield return Wait.EndOfFrame;
        }

        if (mTarget.Exists() && mTarget.HP > 0)
        {
            Draw();
            yield return Wait.EndOfFrame;
        }

        beam = null;
        EndBeam();
    }

    private bool Holds() => mTarget.Exists() && mTarget.HP > 0 &&
        (mTarget.GlobalPosition - Transform.Position).Flat().Length() <= atk1.MaxRange + BreakRange;

    private void Draw()
    {
        var end = mTarget!.AttackPoint.Position;
        LaserStart?.Transform.Place(LaserStartPoint.Position, LaserStartPoint.Rotation);
        LaserEnd?.Transform.Place(end, FacingFrom(end));
        if (lineRender.Exists())
        {
            lineRender.SetPositions(LaserStartPoint.Position, end);
        }
    }

    private Quaternion FacingFrom(Vector3 end) =>
        (LaserStartPoint.Position - end).LengthSquared() > 1e-6f ? Quaternion.LookRotation(LaserStartPoint.Position - end, Vector3.Up) : Quaternion.Identity;

    private void EndBeam()
    {
        beam?.Stop();
        beam = null;
        hum.Stop();
        LaserStart.OrNull()?.Stop();
        LaserEnd.OrNull()?.Stop();
        lineRender.OrNull()?.SceneObject.SetActive(false);
        (LaserStart, LaserEnd, lineRender) = (null, null, null);
        if (atk1.Exists())
        {
            atk1.IsAnimating = false;
        }
    }
}
