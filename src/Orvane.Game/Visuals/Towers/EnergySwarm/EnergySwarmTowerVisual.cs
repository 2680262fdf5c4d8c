namespace Orvane.Game.Visuals.Towers.EnergySwarm;

/// <summary>
/// Each attack lets a burst of motes out of the tower's cloud, 0.1 s apart, each at an enemy picked at random in range and
/// each a full hit on it. The cloud then fills again over one attack delay. Combos rich in energy and lives modules hurt more.
/// </summary>
public class EnergySwarmTowerVisual : SynergyTowerVisual
{
    public const string FlySound = "Fly2";

    public SceneObject projectilePrefab = null!;

    /// <summary>The tower's cloud; the first one empties with each burst and fills again.</summary>
    public ParticleSystem[] myPs = [];

    /// <summary>Motes in a burst.</summary>
    public int targetsCount = 5;

    public float durationTime = 0.1f;

    public readonly List<EnergySwarmProjectile> projList = [];

    /// <summary>The summed rule over the energy and lives modules: nothing at three levels, up to 90 % at fifteen.</summary>
    public static float DamageBonus(int levels) => Synergy.Summed(levels);

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        StartRoutine(ShowShoot(gun, target, hit));
    }

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        var targets = gun.TargetsInRange();
        if (targets is not { Length: > 0 })
        {
            yield break;
        }

        for (var i = 0; i < targetsCount; i++)
        {
            var prey = targets[Rng.Range(0, targets.Length)];
            if (!prey.Exists() || prey.HP <= 0 || !prey.EnabledToAttack)
            {
                continue;
            }

            GetFreeProjectile().Init(prey, AttackPoint, () => hit?.Invoke(0, 1, Vector3.Zero, prey));
            AudioManager.Play(FlySound, 0.1f);
            yield return Wait.Seconds(durationTime);
        }

        if (myPs is [var cloud, ..])
        {
            cloud.SceneObject.SetActive(false);
            yield return Wait.Frame;
            cloud.Rate = cloud.MaxParticles / gun.AttackDelay;
            cloud.SceneObject.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        if (mTarget.Exists() && mTarget.HP > 0)
        {
            MoveTower.LookAt(mTarget.GlobalPosition.WithY(MoveTower.Position.Y), Vector3.Up);
        }
    }

    protected override void SetUpEffects()
    {
        var color = MyAssetStaticManager.GetEmmisionTowerColor(myElement);
        foreach (var system in myPs)
        {
            system.StartColor = color;
            system.SceneObject.SetActive(true);
        }
    }

    protected override void DisableEffects()
    {
        foreach (var system in myPs)
        {
            system.Stop();
        }
    }

    protected override void SetTowerData(TowerBase tower) =>
        tower.BoostDamage(DamageBonus(tower.ComboLevels(module => module is EnergyOnHit or EnergyOnKill or LivesUpOnKill)));

    private EnergySwarmProjectile GetFreeProjectile()
    {
        var mote = projList.Find(static member => member.isFree);
        if (mote is null)
        {
            mote = projectilePrefab.Copy(Transform).Require<EnergySwarmProjectile>();
            mote.SetColor(myElement);
            projList.Add(mote);
        }

        return mote;
    }
}
