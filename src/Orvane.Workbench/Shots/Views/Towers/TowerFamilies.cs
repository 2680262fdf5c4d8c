/*
 * Ties the leading part of a view's name to the towers that view draws. The sheet and silhouette
 * views build their Names from the keys of ByView plus their own suffix. On staging they hand the
 * view's name back to Of, which cuts off as many characters as the suffix has and looks up the
 * rest, so a name that leaves no known key throws.
 */
namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>The towers that the sheets and silhouettes show together, by the name that their views start with.</summary>
internal static class TowerFamilies
{
    /// <summary>
    /// Array order is drawing order: the first tower takes the top row of a sheet and the first
    /// cell of the silhouettes.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TowerType[]> ByView = new Dictionary<string, TowerType[]>
    {
        ["artillery"] = [TowerType.Mortar, TowerType.VacuumMortar, TowerType.Rocket, TowerType.MultiRocket, TowerType.Flamethrower],
        ["drone-towers"] =
        [
            TowerType.EnergySwarm, TowerType.Drones, TowerType.RocketDrones, TowerType.LaserDrones, TowerType.BlasterDrones,
            TowerType.Saboteur, TowerType.SaboteurV2,
        ],
        ["energy"] =
        [
            TowerType.Laser, TowerType.LaserV2, TowerType.SolidStateLaser, TowerType.LiquidStateLaser, TowerType.Tesla,
            TowerType.TeslaV2,
        ],
        ["ground"] =
        [
            TowerType.TacticalPoint, TowerType.StrategicPoint, TowerType.CommandPoint, TowerType.Sawblade, TowerType.SawbladeV2,
            TowerType.Seismic,
        ],
        ["heavy"] =
        [
            TowerType.Blaster, TowerType.DamageAuraTower, TowerType.SpeedAuraTower, TowerType.RangeAuraTower, TowerType.Plasma,
            TowerType.PlasmaV2, TowerType.Volcano, TowerType.VolcanoV2,
        ],
        ["orbital"] =
        [
            TowerType.OrbitalPlatform, TowerType.OrbitalLaser, TowerType.OrbitalRocket, TowerType.OrbitalBlaster,
            TowerType.OrbitalPrism,
        ],
    };

    /// <summary>The family that a view such as "heavy-sheet" shows.</summary>
    public static TowerType[] Of(string view, string suffix) => ByView[view[..^suffix.Length]];
}
