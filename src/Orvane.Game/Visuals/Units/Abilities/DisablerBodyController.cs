/*
 * Steers the walker along its agent's desired velocity each frame, and plays the firing sequence
 * when the ability raises Disable. That sequence runs through callbacks: the body turns to the
 * tower, both guns shoot, the left gun's shot slides the body back and forth, and its
 * ShootCompleteEvent turns the body to rest. Only the left gun is given the disable callback and
 * the recoil, so a pair of shots acts on the tower once.
 */
namespace Orvane.Game.Visuals.Units.Abilities;

/// <summary>The disabler's walker: it steers with its agent, and turns to fire both guns at the tower its ability picks.</summary>
public sealed class DisablerBodyController : Component
{
    private const float timeToTurn = 0.7f;
    private const float RecoilSeconds = 0.2f;
    private const float DampSeconds = 0.1f;

    public float m_MovingTurnSpeed = 360;
    public float m_StationaryTurnSpeed = 180;
    public float m_AnimSpeedMultiplier = 1;
    public Animator m_Animator = null!;
    public NavAgent agent = null!;
    public TerranDisabler td = null!;
    public DisablerGunController L_Gun = null!;
    public DisablerGunController R_Gun = null!;

    /// <summary>The part that turns and recoils.</summary>
    public SceneObject body = null!;

    private float m_TurnAmount;
    private float m_ForwardAmount;

    public void UnitDead()
    {
        L_Gun.UnitDead();
        R_Gun.UnitDead();
    }

    public void UnitAlive()
    {
        L_Gun.UnitAlive();
        R_Gun.UnitAlive();
    }

    protected override void OnFirstFrame()
    {
        td.Disable += OnDisableTower;
        L_Gun.ShootCompleteEvent += OnShootComplete;
    }

    protected override void OnUpdate() => Move(agent.DesiredVelocity);

    protected override void OnDestroy()
    {
        td.Disable -= OnDisableTower;
        L_Gun.ShootCompleteEvent -= OnShootComplete;
    }

    private void Move(Vector3 move)
    {
        // Caps the length at 1, so a velocity of 4 counts as 1 while 0.3 stays 0.3, then turns it
        // into the walker's own space, where X is sideways and Z is ahead.
        var local = Quaternion.Inverse(Transform.Rotation).Rotate(move.Length() > 1 ? move.Normalized() : move).Flat();

        // Turning a zero vector can leave a negative zero in z, which would read as "straight behind".
        m_TurnAmount = local == Vector3.Zero ? 0 : MathF.Atan2(local.X, local.Z);
        m_ForwardAmount = local.Z;
        ApplyExtraTurnRotation();
        UpdateAnimator(local);
    }

    private void ApplyExtraTurnRotation()
    {
        // At a forward amount of 0.5 the default speeds blend to 270; walking backwards clamps to
        // the stationary 180. The step also scales with the angle left, so the turn slows as it
        // closes.
        var turnSpeed = Scalar.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, Scalar.Clamp01(m_ForwardAmount));
        Transform.Rotate(new Vector3(0, m_TurnAmount * turnSpeed * Time.Delta, 0));
    }

    private void UpdateAnimator(Vector3 move)
    {
        m_Animator.SetFloat("Forward", m_ForwardAmount, DampSeconds, Time.Delta);
        m_Animator.SetFloat("Turn", m_TurnAmount, DampSeconds, Time.Delta);
        if (move != Vector3.Zero)
        {
            m_Animator.Speed = m_AnimSpeedMultiplier;
        }
    }

    private void OnDisableTower(TowerBase tower, Action<TowerBase> disable)
    {
        if (!tower.Exists())
        {
            Log.Error("The disabler cannot turn: its tower is gone");
            BodyMoveAfterShoot();
            return;
        }

        // The aim point takes the walker's own height, so that a higher or lower tower does not
        // tilt the body.
        body.Transform.TweenLookAt(tower.Position.WithY(Transform.Position.Y), timeToTurn).OnComplete(() =>
        {
            L_Gun.Shoot(tower, disable, BodyMoveAfterShoot);
            R_Gun.Shoot(tower, null, null);
        });
    }

    private void BodyMoveAfterShoot() => SlideBody(-0.5f).OnComplete(() => SlideBody(0));

    private Tween SlideBody(float z) => body.Transform.TweenLocalZ(z, RecoilSeconds);

    private void OnShootComplete() => body.Transform.TweenLocalRotation(Quaternion.Identity, timeToTurn);
}
