using Orvane.Game.Visuals.Towers.Orbital;

namespace Orvane.Game.Visuals.Towers.Prism;

/// <summary>
/// The orbital prism burns the ground under one beam. Each attack sends the beam after its target and, once the beam is hot,
/// deals the attack as area damage over the attack delay where the beam stands. A beam left without attacks for its heat-up
/// time cools down, so the gun must attack faster than that, or the prism never hurts.
/// </summary>
public class OrbitalPrismTowerVisual : TowerVisual
{
    public ParticleSystem? radarEffect;
    public float beamSpeed = 1.4f;
    public float minBeamSpeed = 1.4f;
    public float distanceToStopAim = 2.5f;
    public float timeToHeatUp = 1;
    public OrbitalPrismEffectVisual? myEffect;
    public float checkTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        Tower?.OnLevelUpEvent += SpawnEndEvent;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tower?.OnLevelUpEvent -= SpawnEndEvent;
        ReleaseBeam();
    }

    protected override void SetUpEffects()
    {
        OrbitalPlatformTowerVisual.ShowRadar(radarEffect, myElement);
        ReleaseBeam();
        if (EffectsVisualManager.Link is { } effects)
        {
            myEffect = effects.GetEffect(TowerType.OrbitalPrism, myElement, 0).Require<OrbitalPrismEffectVisual>();
            myEffect.SceneObject.SetActive(true);
            myEffect.Init(beamSpeed, distanceToStopAim, timeToHeatUp);
        }
    }

    // A prism that fades out puts its beam out at once, hum and all.
    protected override void DisableEffects()
    {
        radarEffect.OrNull()?.Stop();
        ReleaseBeam();
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        checkTime = Time.Now;
        mTarget = target;
        if (!myEffect.Exists())
        {
            return;
        }

        myEffect.Init(beamSpeed, distanceToStopAim, timeToHeatUp);
        var aim = target.Exists() ? target.AttackPoint.Position : point;
        myEffect.MoveEffectTo(aim, gun.AOERange);
        if (hit is not null && myEffect.IsHeated)
        {
            hit(gun.AttackDelay, 1, myEffect.Transform.Position, null);
        }
    }

    protected override void OnUpdate()
    {
        OrbitalPlatformTowerVisual.Spin(MoveTower);
        if (myEffect.Exists() && myEffect.IsHeated && Time.Now - checkTime > timeToHeatUp + 0.01f)
        {
            myEffect.StopEffect();
        }
    }

    /// <summary>
    /// The bonus of the combo's modules, in their order: Autoloaders speed the beam up, Mirrors and Charges add damage, and a
    /// Level-Up widens the burn by the Mirror and Charge levels counted before it.
    /// </summary>
    protected void SetTowerData(TowerBase tower)
    {
        beamSpeed = minBeamSpeed;
        var (mirrors, loaders) = (0, 0);
        var gun = tower.MyAttackers[0];
        foreach (var module in tower.ComboModules())
        {
            switch (module)
            {
                case LevelUp:
                    gun.AOERange += (mirrors - 1) * Synergy.Step * gun.AOERange;
                    break;
                case AttackSpeedUp:
                    loaders += module.level;
                    break;
                case Mirror or Charge:
                    mirrors += module.level;
                    break;
            }
        }

        beamSpeed += (loaders - 2) * Synergy.Step * beamSpeed;
        gun.Damage += (mirrors - 2) * Synergy.Step * gun.BaseDamage;
    }

    private void SpawnEndEvent(IBaseControl control)
    {
        if (control is TowerBase tower && tower.Exists())
        {
            SetTowerData(tower);
        }
    }

    private void ReleaseBeam()
    {
        if (myEffect.Exists())
        {
            myEffect.Release();
        }

        myEffect = null;
    }
}
