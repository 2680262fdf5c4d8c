namespace Orvane.Game.Visuals.Towers.Flamethrower;

/// <summary>
/// Keeps a flame burning for as long as attacks keep coming, and spreads each attack's damage over one attack delay, so
/// that the stream hurts without a break. The flame is as long as the gun reaches, and the nozzle follows the target.
/// </summary>
public sealed class FlamethrowerTowerVisual : SynergyTowerVisual
{
    /// <summary>Flame lifetime per metre of range, in seconds.</summary>
    public float mainFlame = 0.055f;

    /// <summary>The flame of each element; the one of the tower's element is lit.</summary>
    public ParticleSystem[] Flames = [];

    private const float TrackDegreesPerSecond = 200;

    private readonly LoopSound loop = new("fireloop", 0.2f);
    private Routine? crt;
    private float lastRange;

    /// <summary>The flame of the tower's element; a value that is no element burns with the plain, white flame.</summary>
    public ParticleSystem? MainFlame => Flames.ElementAtOrDefault(myElement.Pick(0, 1, 2, 3, 4));

    public bool isActiv
    {
        get => MainFlame.Exists() && MainFlame.IsPlaying;
        set
        {
            if (value && !isActiv && MainFlame.Exists())
            {
                loop.Start();
                MainFlame.Play();
            }
            else if (!value && isActiv)
            {
                loop.Stop();
                MainFlame!.Stop();
            }
        }
    }

    /// <summary>How long the flame's particles live for a range, so that it reaches as far as the gun.</summary>
    public float FlameLifetime(float range) => mainFlame + (mainFlame * range);

    /// <summary>Lengthens the flame to a range and lights it.</summary>
    public void DrawFlame(float range)
    {
        if (!range.Equals(lastRange) && MainFlame.Exists())
        {
            lastRange = range;
            foreach (var layer in MainFlame.SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true))
            {
                layer.StartLifetime = FlameLifetime(range);
            }
        }

        if (!isActiv)
        {
            isActiv = true;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisableEffects();
    }

    protected override void DisableEffects()
    {
        crt?.Stop();
        crt = null;
        mTarget = null;
        isActiv = false;
        loop.Stop();
    }

    protected override void SetTowerData(TowerBase tower)
    {
        tower.BoostDamage(tower.PerModuleFactor<Burn>());
        tower.BoostRange(tower.PerModuleFactor<AOEBurn>());
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        LookAt(point, true);
        if (isActiv)
        {
            crt?.Stop();
        }

        crt = StartRoutine(FlameStopper(gun.AttackDelay));
        DrawFlame(gun.MaxRange);
        hit?.Invoke(gun.AttackDelay, 1, Vector3.Zero, null);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mTarget.Exists())
        {
            // Turned by hand rather than by a fresh tween each frame; an attack's own turn goes first.
            var aim = mTarget.GlobalPosition - MoveTower.Position;
            if (!IsTurning && new Vector2(aim.X, aim.Z).Length() > epsilon)
            {
                var heading = Quaternion.LookRotation(new Vector3(aim.X, 0, aim.Z), Vector3.Up);
                MoveTower.Rotation = Quaternion.RotateTowards(MoveTower.Rotation, heading, TrackDegreesPerSecond * Time.Delta);
            }
        }
        else if (isActiv)
        {
            isActiv = false;
        }
    }

    private IEnumerator<Wait> FlameStopper(float time)
    {
        yield return Wait.Seconds(time);
        isActiv = false;
    }
}
