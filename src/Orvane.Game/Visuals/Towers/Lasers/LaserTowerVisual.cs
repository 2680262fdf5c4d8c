namespace Orvane.Game.Visuals.Towers.Lasers;

/// <summary>
/// Holds a beam on its target. The whole attack is handed to the gun as it starts, spread over the attack delay, so the beam
/// is only for show and lasts as long. It turns the mount itself, every frame the beam is on.
/// </summary>
public class LaserTowerVisual : SynergyTowerVisual
{
    /// <summary>How far beyond the gun's range the target may walk before the beam breaks.</summary>
    public const float BreakRange = 1;

    /// <summary>The height from which a tower with an area fires straight down.</summary>
    public const float SkyHeight = 150;

    public SceneObject[] LaserStart = [];
    public SceneObject[] LaserEnd = [];
    public SceneObject[] LaserRender = [];

    public SceneObject? ActiveLaserStart;
    public SceneObject? ActiveLaserEnd;

    protected float shotDuration;
    protected ITarget? tempTarget;

    private readonly LoopSound hum = new("lightning_loop", 0.1f);

    /// <summary>Whether a beam is drawn now.</summary>
    public bool IsBeaming => hum.IsOn;

    /// <summary>What remains of the beam's time.</summary>
    public float ShotDuration => shotDuration;

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The loop source is shared, so a tower that goes in mid-beam must give its share back.
        hum.Stop();
    }

    protected override void BeginListening()
    {
        base.BeginListening();
        ActiveLaserStart = Pick(LaserStart)?.CopyAsChild(AttackPoint);
        ActiveLaserEnd = Pick(LaserEnd)?.Copy(Transform);
        lineRender = Pick(LaserRender)?.Copy(Transform).Get<LineRenderer>();
        MakeExtraBeams();
        ShowBeam(false);
    }

    protected override void SetTowerData(TowerBase tower)
    {
        var levels = Math.Min(tower.ComboLevels(static module => module is AttackSpeedUp), 10);
        if (levels > 2)
        {
            tower.BoostDamage((levels - 2) * Synergy.Step);
        }
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        shotDuration = gun.AttackDelay;
        hit?.Invoke(gun.AttackDelay, 1, Vector3.Zero, null);
        OnBeamStarted(gun, target, hit);
        ShowBeam(true);
    }

    /// <summary>What a kind of laser adds to the start of each beam.</summary>
    protected virtual void OnBeamStarted(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
    }

    protected override void DisableEffects() => CutBeam();

    protected override void OnUpdate()
    {
        if (shotDuration > 0 && mTarget.Exists() && mTarget.HP > 0)
        {
            if (hum.IsOn && tempTarget != mTarget)
            {
                // A new target restarts the hum below.
                tempTarget = mTarget;
                hum.Stop();
            }

            var reach = (FirstGun?.MaxRange ?? 0) + BreakRange;
            var towerAt = MyBase?.GlobalPosition ?? Transform.Position;
            if (Vector3.Distance(mTarget.GlobalPosition, towerAt) <= reach)
            {
                DrawShot();
                var aim = mTarget.GlobalPosition with { Y = MoveTower.Position.Y };
                if ((aim - MoveTower.Position).LengthSquared() > 1e-6f)
                {
                    MoveTower.LookAt(aim);
                }

                shotDuration -= Time.Delta;
                return;
            }
        }

        CutBeam();
    }

    /// <summary>The start of a beam fired from a muzzle: the muzzle, or the sky above the target for a tower with an area.</summary>
    protected Vector3 BeamStart(Transform muzzle, Vector3 end) => AOE > 0 ? end with { Y = SkyHeight } : muzzle.Position;

    protected virtual void DrawShot()
    {
        PlaySound();
        var end = mTarget!.AttackPoint.Position;
        ActiveLaserEnd?.Transform.Position = end;
        Stretch(lineRender, BeamStart(AttackPoint, end), end);
    }

    protected void PlaySound()
    {
        if (!hum.IsOn)
        {
            tempTarget = mTarget;
            hum.Start();
        }
    }

    protected static void Stretch(LineRenderer? line, Vector3 from, Vector3 to)
    {
        if (line.Exists())
        {
            line.PositionCount = 2;
            line.SetPositions(from, to);
        }
    }

    protected virtual void MakeExtraBeams()
    {
    }

    protected virtual void ShowBeam(bool show)
    {
        ActiveLaserStart.OrNull()?.SetActive(show);
        ActiveLaserEnd.OrNull()?.SetActive(show);
        lineRender.OrNull()?.SceneObject.SetActive(show);
    }

    protected SceneObject? Pick(SceneObject[] perElement) => perElement.ElementAtOrDefault((int)myElement) ?? perElement.FirstOrDefault();

    private void CutBeam()
    {
        shotDuration = 0;
        if (hum.IsOn)
        {
            tempTarget = null;
            hum.Stop();
        }

        ShowBeam(false);
    }
}
