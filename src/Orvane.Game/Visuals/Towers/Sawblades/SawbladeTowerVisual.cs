namespace Orvane.Game.Visuals.Towers.Sawblades;

/// <summary>
/// Throws its blade straight at the point where the target stands as it fires, kicking the mount down as it lets go. The
/// blade is not steered: it lands a full hit on the attack's target when it arrives.
/// </summary>
public sealed class SawbladeTowerVisual : BladeThrowerVisual
{
    /// <summary>How fast a thrown blade flies, in metres a second.</summary>
    public const float ThrowSpeed = 20;

    /// <summary>The height of the mount at rest, and in its recoil.</summary>
    public const float MountRest = 1.704181f;
    public const float MountRecoil = 1.5f;

    public SceneObject noneSaw = null!;
    public SceneObject fireSaw = null!;
    public SceneObject earthSaw = null!;
    public SceneObject waterSaw = null!;
    public SceneObject airSaw = null!;
    public SceneObject? selectedShell;
    public List<SceneObject> shells = [];
    public SceneObject? newShell;

    protected override void SetUpEffects()
    {
        selectedShell = myElement switch
        {
            ElementType.Air => airSaw,
            ElementType.Fire => fireSaw,
            ElementType.Water => waterSaw,
            ElementType.Earth => earthSaw,
            _ => noneSaw,
        };
        newShell = GetFreeShell();
    }

    protected override void DisableEffects() => newShell.OrNull()?.SetActive(false);

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        if (!mTarget.Exists() || newShell is not { } blade)
        {
            yield break;
        }

        AudioManager.Play("DP-116-STEELFINGER_shot_21", 0.2f);
        newShell = GetFreeShell();
        yield return Wait.Frame;

        Tween.Sequence(MoveTower)
            .Append(MoveTower.TweenLocalY(MountRecoil, 0.1f))
            .Append(MoveTower.TweenLocalY(MountRest, 0.1f));

        // Thrown at where the target is now; a unit that walks on is missed by the eye, but the hit is the attack's.
        if (!mTarget.Exists())
        {
            blade.SetActive(false);
            yield break;
        }

        blade.Transform.LocalScale = Vector3.One;
        blade.Transform.TweenPosition(mTarget.AttackPoint.Position, ThrowSpeed).BySpeed().WithEase(Ease.InExpo).OnComplete(() =>
        {
            AudioManager.Play("BloodExplosion", 0.2f);
            ShowImpact(blade.Transform.Position, TowerType.Sawblade);
            RunAttackAction(mTarget!);
            LandFullHit(hit);
            blade.SetActive(false);
        });
    }

    private SceneObject? GetFreeShell()
    {
        if (selectedShell is null)
        {
            return null;
        }

        var shell = shells.Find(static blade => blade.Exists() && !blade.ActiveSelf);
        if (shell is null)
        {
            shell = selectedShell.CopyAsChild(AttackPoint);
            shells.Add(shell);
        }

        ReturnNewShell(shell.Transform);
        return shell;
    }
}
