/*
 * Maps each weapon type to a new, unfinished TowerTemplate. TowerDesign.MakeTemplate calls For
 * first and then wires the visual onto the result, so the gun types and their order set here must
 * match what the families expect, such as the casts of Guns[0] and Guns[1]. Four helpers build the
 * shapes that several weapons share, and the other arms chain the template's calls themselves. A
 * type without an arm throws when its template is made, so a new weapon needs an arm here as well
 * as a design.
 */
using static Orvane.Game.Modules.Prototypes.TowerType;

namespace Orvane.Content.Towers;

/// <summary>The entity, the AI and the guns of every weapon: all of a tower but its looks.</summary>
public static class TowerRules
{
    /// <summary>
    /// Shared by the three aura towers. It sizes the aura's own watcher zone, so it stays 8
    /// whatever range the prototype gives the gun.
    /// </summary>
    private const float AuraRadius = 8;

    /// <summary>
    /// A fresh template that still needs a visual. A flamethrower also needs <see cref="TowerTemplate.FlameFrom"/>, and a
    /// drone tower its drones (<see cref="DroneTemplate"/>).
    /// </summary>
    public static TowerTemplate For(TowerType type) => type switch
    {
        Default or EnergySwarm or Sawblade or SawbladeV2 or Plasma or PlasmaV2 => Turret(type),
        Gatling or GatlingV2 => Turret(type, DamageType.GATLING),
        Gauss => Turret(type, DamageType.GAUSS),
        Tesla or TeslaV2 => Turret(type, DamageType.LIGHTNING),
        Mortar or VacuumMortar => Turret(type, DamageType.MORTAR),
        Rocket or OrbitalPlatform => Turret(type, DamageType.ROCKET),
        Laser or LaserV2 or SolidStateLaser or LiquidStateLaser or OrbitalPrism => Turret(type, DamageType.LASER),

        DamageAuraTower => Beacon(type, AuraType.DamageAura),
        SpeedAuraTower => Beacon(type, AuraType.SpeedAura),
        RangeAuraTower => Beacon(type, AuraType.RangeAura),

        Blaster => TowerTemplate.Of<BlasterBase>(type, Discounted).Ai<TowerAI>().Gun<ModuleAttacker>(),
        Flamethrower => TowerTemplate.Of<TowerBase>(type).Ai<TowerAI>().Gun<FlamethrowerAttacker>(),
        MultiRocket => TowerTemplate.Of<MultiRocketTowerBase>(type).Ai<TowerAI>().Gun<ModuleAttacker>(DamageType.ROCKET),
        Seismic => TowerTemplate.Of<SeismicTowerBase>(type).Ai<AttackOnVector3FSMAI>().Gun<ModuleAttacker>(),
        Volcano => TowerTemplate.Of<VolcanoTowerBase>(type).Ai<TowerAI>().Gun<VolcanoAttacker>(),
        VolcanoV2 => TowerTemplate.Of<Volcano2TowerBase>(type)
            .Ai<DualAttackerAI>(ai => ai.pauseAtk1WhenAtk2Fire = false)
            .Gun<VolcanoDualAttacker>()
            .Gun<DualAttacker>(),

        TacticalPoint => Emplacement<TacticalPointBase>(type, DamageType.LASER, DamageType.ROCKET),
        StrategicPoint => Emplacement<StrategicPointBase>(type, DamageType.LASER, DamageType.NORMAL),
        CommandPoint => Emplacement<CommandPointBase>(type, DamageType.NORMAL, DamageType.ROCKET),

        Saboteur or SaboteurV2 => TowerTemplate.Of<SabateurBase>(type).Ai<SabateurAI>().Gun<RelayAttacker>(),

        Drones => TowerTemplate.Of<DronesBase>(type).Ai<DronesAI>().Gun<RelayAttacker>(),
        RocketDrones => TowerTemplate.Of<RocketDronesBase>(type).Ai<DronesAI>().Gun<RelayAttacker>(DamageType.ROCKET),
        LaserDrones => TowerTemplate.Of<DronesBase>(type).Ai<StalkerDronesAI>().Gun<RelayAttacker>(DamageType.LASER),
        BlasterDrones => TowerTemplate.Of<DronesBase>(type).Ai<StalkerDronesAI>().Gun<RelayAttacker>(),

        OrbitalLaser => Orbital<OrbitalPlatformBaseLaser>(type, DamageType.LASER, newTargets: false, 1, 1, 1),
        OrbitalRocket => Orbital<OrbitalPlatformBaseRocket>(type, DamageType.ROCKET, newTargets: true, 1, 1, 1),
        OrbitalBlaster => Orbital<OrbitalPlatformBaseBlaster>(type, DamageType.NORMAL, newTargets: true, 1.4f, 1, 0.6f),

        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such weapon."),
    };

    /// <summary>
    /// Arms that pass no damage type get NORMAL. OrbitalPlatform and OrbitalPrism come through here
    /// too, not through Orbital.
    /// </summary>
    private static TowerTemplate Turret(TowerType type, DamageType damage = DamageType.NORMAL) =>
        TowerTemplate.Of<TowerBase>(type).Ai<TowerAI>().Gun<ModuleAttacker>(damage);

    private static TowerTemplate Beacon(TowerType type, AuraType kind) =>
        TowerTemplate.Of<TowerBase>(type).Ai<TowerAI>().Gun<AuraAttacker>().Aura(kind, AuraRadius);

    /// <summary>
    /// The order of the damage types matters, because guns pair with the basis's numbers by
    /// position. TacticalPoint gets a LASER Gun0 and a ROCKET Gun1; swapping them would give each
    /// the other's numbers.
    /// </summary>
    private static TowerTemplate Emplacement<TEntity>(TowerType type, DamageType first, DamageType second)
        where TEntity : TowerBase, new() =>
        TowerTemplate.Of<TEntity>(type).Ai<DualAttackerAI>().Gun<DualAttacker>(first).Gun<DualAttacker>(second);

    /// <summary>
    /// The visuals of these weapons cast Guns[0] to RelayAttacker, so the gun must stay of that
    /// type and come first.
    /// </summary>
    private static TowerTemplate Orbital<TEntity>(TowerType type, DamageType damage, bool newTargets, params float[] shares)
        where TEntity : OrbitalPlatformBase, new() =>
        TowerTemplate.Of<TEntity>(type).Gun<RelayAttacker>(damage).Ai<OrbitalPlatformAI>(ai =>
        {
            ai.Damages = [.. shares];
            // Taken from the list so that the two cannot disagree: 1.4, 1 and 0.6 make three shots
            // whose shares still add up to 3, as 1, 1, 1 do.
            ai.shotCount = shares.Length;
            ai.UseNewTargets = newTargets;
        });

    /// <summary>
    /// Runs while the entity is being added, before Of sets its tower type and side, so it must not
    /// read either.
    /// </summary>
    private static void Discounted(BlasterBase blaster)
    {
        blaster.StackIncrease = 1.5f;
        blaster.CostDecreasePerStack = 0.02f;
    }
}
