using Orvane.Game.Visuals.Towers.Orbital;
using Orvane.Game.Visuals.Towers.Prism;

namespace Orvane.Content.Towers.Families;

/// <summary>
/// The uplinks, which call strikes down from orbit anywhere in their wide range. The platform splits each attack over three
/// units, the laser keeps beams on the units it holds, the rocket platform drops blasts on the crowd, the blaster weighs its
/// bolts, and the prism burns a slow, hot trail along the lane.
/// </summary>
public sealed class Orbitals : ITowerFamily
{
    /// <summary>Strike slots of the plain platform: one per hit of its attack.</summary>
    public const int PlatformSlots = 3;

    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.OrbitalPlatform, OrbitalModels.OrbitalPlatform, (tower, parts) => tower.Visual<OrbitalPlatformTowerVisual>(visual =>
        {
            visual.aims = [.. Enumerable.Range(0, PlatformSlots).Select(i => Aim(tower.Look, i))];
            visual.radarEffect = Radar(parts["muzzle"]);
        })),
        new(TowerType.OrbitalLaser, OrbitalModels.OrbitalLaser, (tower, parts) => tower.Visual<LaserOrbitalPlatformTowerVisual>(visual =>
        {
            visual.attacker = (RelayAttacker)tower.Guns[0];
            (visual.RadarPS1, visual.RadarPS2) = (Radar(parts["muzzle"]), null);
            visual.Height = 30;
        })),
        new(TowerType.OrbitalRocket, OrbitalModels.OrbitalRocket, (tower, parts) =>
            tower.Visual<RocketOrbitalPlatformTowerVisual>(visual => Discrete(visual, tower, parts, TowerType.OrbitalRocket, 26))),
        new(TowerType.OrbitalBlaster, OrbitalModels.OrbitalBlaster, (tower, parts) =>
            tower.Visual<BlasterOrbitalPlatformTowerVisual>(visual => Discrete(visual, tower, parts, TowerType.OrbitalBlaster, 45))),
        new(TowerType.OrbitalPrism, OrbitalModels.OrbitalPrism, (tower, parts) => tower.Visual<OrbitalPrismTowerVisual>(visual =>
        {
            visual.radarEffect = Radar(parts["muzzle"]);
            (visual.beamSpeed, visual.minBeamSpeed) = (3.2f, 3.2f);
            (visual.timeToHeatUp, visual.distanceToStopAim) = (0.9f, 3);
        })),
    ];

    private static void Discrete(
        DiscreteOrbitalPlatformTowerVisual visual, TowerTemplate tower, ModelParts parts, TowerType shots, float speed)
    {
        visual.attacker = (RelayAttacker)tower.Guns[0];
        visual.RadarPS1 = Radar(parts["muzzle"]);
        visual.ProjectilesType = shots;
        (visual.Height, visual.Speed) = (24, speed);
    }

    /// <summary>Slow rings of light that spread from the uplink's tip, in the element's colour.</summary>
    private static ParticleSystem Radar(Transform tip)
    {
        var radar = new SceneObject("radar").Particles(ParticleLook.Ring, Color.White)
            .Burst(1).Every(1.3f).Life(1.3f).Size(3.4f, 0.15f, 1).Fading(0.1f, 0.9f).Flat();
        radar.PlayOnEnable = false;
        tip.SceneObject.AddChild(radar.SceneObject);
        radar.SceneObject.SetActive(false);
        return radar;
    }

    /// <summary>One strike slot: the marks it lays on a unit, the beam from the sky and the missile that falls down it.</summary>
    private static OrbitalPlatformAimController Aim(SceneObject look, int slot)
    {
        var root = look.AddChild($"aim{slot}");
        return root.Add<OrbitalPlatformAimController>(aim =>
        {
            aim.arrows = Hidden(OrbitalEffects.Mark(root, "fx_aim_arrows", Color.White, 3));
            aim.circle = Hidden(OrbitalEffects.Mark(root, "fx_aim_ring", Color.White, 2.2f));
            aim.line = Hidden(root.Hang(Fx.Beam(Color.White, 0, name: "uplink").SceneObject).Require<LineRenderer>());
            var missile = root.AddChild("missile");
            missile.Hang(Fx.Glow(Color.White, 1.8f));
            missile.Hang(Fx.Glow(Color.Hex("ffd9a0"), 0.8f));
            aim.missle = missile.Add<TrailRenderer>(trail =>
                (trail.SharedMaterial, trail.StartWidth, trail.EndWidth, trail.Lifetime) = (Material.Additive(Color.White), 0.8f, 0, 0.3f));
            missile.SetActive(false);
        });
    }

    private static T Hidden<T>(T part)
        where T : Component
    {
        part.SceneObject.SetActive(false);
        return part;
    }
}
