namespace Orvane.Game.Visuals.Towers.CommandPoints;

/// <summary>
/// A beam and a blaster on one turret. The effects manager holds the beam; the blaster fires one bolt an attack from its two
/// barrels in turn. A bolt at another target ends the beam.
/// </summary>
public sealed class StrategicPointTowerVisual : DualAttackerTowerVisual
{
    /// <summary>The effects of the blaster; those of the beam are the tower's first.</summary>
    public const int BlasterVariant = 1;

    public float BreakRange = 1;
    public Transform LaserStartPoint = null!;
    public Transform[] BlasterBarrelEnd = [];
    public float BlasterSpeed = 30;

    /// <summary>Counts the blaster's bolts, to pick the barrel.</summary>
    public ushort atkNum;

    /// <summary>Ends the beam that is shown; empty when there is none.</summary>
    public Action? StopBeam;

    public bool IsBeaming => StopBeam is not null;

    // Where each barrel rests, so that a kick never drifts it back.
    private readonly Dictionary<Transform, float> barrelRest = [];

    protected override void OnDestroy()
    {
        base.OnDestroy();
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
        EndBeam();
        Action? stop = null;
        stop = EffectsVisualManager.Link?.DrawBeam(
            LaserStartPoint, target, myElement, atk1.AttackDelay, atk1.MaxRange, TowerType.StrategicPoint, () =>
            {
                atk1.IsAnimating = false;
                if (StopBeam == stop)
                {
                    StopBeam = null;
                }
            });
        StopBeam = stop;
        OnAttackConnected1?.Invoke(atk1.AttackDelay, 1, Vector3.Zero, null);
    }

    protected override void StartAnimationFor2(ITarget target)
    {
        base.StartAnimationFor2(target);
        if (target != mTarget)
        {
            EndBeam();
        }

        if (BlasterBarrelEnd.Length == 0)
        {
            return;
        }

        var barrel = BlasterBarrelEnd[atkNum % BlasterBarrelEnd.Length];
        atkNum++;
        ShowMuzzle(barrel, TowerType.StrategicPoint, BlasterVariant);
        Kick(barrel.Parent);
        Launch(barrel, target, BlasterSpeed, () =>
        {
            // A bolt lands through the gun's latest attack, as the rockets of the other points do.
            OnAttackConnected2?.Invoke(0, 1, Vector3.Zero, null);
            atk2.OrNull()?.IsAnimating = false;
            if (target.Exists())
            {
                EffectsVisualManager.Link?.SetImpact(
                    target.AttackPoint.Position, Quaternion.Identity, TowerType.StrategicPoint, myElement, BlasterVariant);
            }
        }, TowerType.StrategicPoint, BlasterVariant);
    }

    private void Kick(Transform? part)
    {
        if (part is null)
        {
            return;
        }

        var rest = barrelRest.TryGetValue(part, out var z) ? z : barrelRest[part] = part.LocalPosition.Z;
        Tween.Sequence(part)
            .Append(part.TweenLocalZ(rest - 0.18f, 0.05f))
            .Append(part.TweenLocalZ(rest, 0.2f));
    }

    private void EndBeam()
    {
        var stop = StopBeam;
        StopBeam = null;
        stop?.Invoke();
        if (atk1.Exists())
        {
            atk1.IsAnimating = false;
        }
    }
}
