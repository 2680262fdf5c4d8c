namespace Orvane.Game.Visuals.Towers.Tesla;

/// <summary>
/// The second Tesla strikes at once: arcs reach the attacked unit and a few more in range, each a full hit, and a chain jumps
/// on from every one of them. Units that one strike's chains have jumped from are not jumped to again.
/// </summary>
public sealed class TeslaV2TowerVisual : LightningTowerVisual
{
    private const float BallHeight = 4.5f;

    public int minJumpsCount = 4;
    public int minTargetsCount = 4;

    /// <summary>The coil's standing lightning of each element.</summary>
    public SceneObject? WhiteLightning;
    public SceneObject? airLightning;
    public SceneObject? fireLightning;
    public SceneObject? waterLightning;
    public SceneObject? earthLightning;

    public Transform? tempLighting;
    public LineRenderer[] lightnings = [];

    private readonly List<ITarget> affectedTargets = [];

    public TeslaV2TowerVisual() => (jumpsCount, targetsCount) = (minJumpsCount, minTargetsCount);

    /// <summary>Units struck directly per attack: the attacked one and up to this many less one.</summary>
    public int targetsCount { get; private set; }

    protected override string ChainKind => "TeslaV2";

    protected override void SetTowerData(TowerBase tower)
    {
        var levels = Math.Clamp(tower.ComboLevels(static module => module is ChainAttack), 2, 10);
        var (targets, jumps) = levels switch
        {
            <= 4 => (0, 0),
            <= 6 => (1, 0),
            <= 8 => (1, 1),
            9 => (2, 1),
            _ => (2, 2),
        };
        (targetsCount, jumpsCount) = (minTargetsCount + targets, minJumpsCount + jumps);
    }

    protected override void BeginListening()
    {
        base.BeginListening();
        lightnings = new LineRenderer[targetsCount];
    }

    protected override void SetUpEffects()
    {
        base.SetUpEffects();
        tempLighting = myElement.Pick(WhiteLightning, airLightning, fireLightning, waterLightning, earthLightning)
            ?.CopyAsChild(towerObject).Transform;
        LightningBall?.LocalPosition = new Vector3(0, BallHeight, 0);
        LightningBall?.LocalRotation = Quaternion.Identity;
        if (tempLighting is not null)
        {
            tempLighting.LocalPosition = new Vector3(0, 1.35f, 0);
            tempLighting.EulerAngles = new Vector3(-90, 180, 0);
            tempLighting.LocalScale = new Vector3(0.8f);
        }

        // The count may have grown at the end of the spawn, after the first frame sized the array.
        lightnings = new LineRenderer[targetsCount];
        lightnings[0] = lightning;
        for (var i = 1; i < lightnings.Length; i++)
        {
            lightnings[i] = lightning.SceneObject.Copy(lightning.Transform.Parent).Require<LineRenderer>();
            lightnings[i].Transform.LocalPosition = lightning.Transform.LocalPosition;
            lightnings[i].SceneObject.SetActive(false);
        }
    }

    protected override void DisableEffects()
    {
        base.DisableEffects();
        tempLighting.OrNull()?.SceneObject.SetActive(false);
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        OnAttackConnected = hit;
        if (LightningBall.Exists())
        {
            LightningBall.LocalScale = Vector3.Zero;
            LightningBall.LocalPosition = Vector3.Zero;
        }

        StartRoutine(ShowShoot(gun, target, hit));
        RestartLightningBall(gun.AttackDelay);
        affectedTargets.Clear();
    }

    /// <summary>The ball swells back to full size over <paramref name="time"/>, rising as it does.</summary>
    private void RestartLightningBall(float time)
    {
        if (LightningBall.Exists())
        {
            LightningBall.TweenLocalY(BallHeight, time * 0.9f);
            LightningBall.TweenScale(1, time);
        }
    }

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        pos = target;
        var attackerTargets = gun.TargetsInRange() ?? [];
        if (target.Exists())
        {
            Strike(0, target, hit);
            var i = 1;
            foreach (var other in attackerTargets)
            {
                if (i >= targetsCount || i >= lightnings.Length)
                {
                    break;
                }

                if (other.Exists() && other != target)
                {
                    Strike(i++, other, hit);
                }
            }
        }

        yield return Wait.EndOfFrame;
        mTarget = target;
        AudioManager.Play("mystic_explosion_lightning", 0.1f);
        yield return Wait.Seconds(0.1f);
        foreach (var line in lightnings)
        {
            line.OrNull()?.SceneObject.SetActive(false);
        }
    }

    private void Strike(int index, ITarget unit, OnAttackConnected? hit)
    {
        // Before the spawn has ended only the first line exists.
        var line = lightnings.ElementAtOrDefault(index) ?? (index == 0 ? lightning : null);
        if (line is not null)
        {
            LayArc(line, unit);
            line.SceneObject.SetActive(true);
        }

        hit?.Invoke(0, 1, Vector3.Zero, unit);
        DoChainAttack(unit, dist, jumpsCount, affectedTargets);
    }
}
