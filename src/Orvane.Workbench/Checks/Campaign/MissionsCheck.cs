/*
 * Goes through the database's missions twice, reading and never changing them. The first pass
 * holds each mission against its place in the list and tests its souls, rewards, start energy and
 * reward modules. The second cuts the same list into runs of ten and compares each run with the
 * planet that has the run's index, so a mission in the wrong place can show up in both passes.
 */
namespace Orvane.Workbench.Checks.Campaign;

/// <summary>The missions are numbered without gaps, stand on their planets in order, and pay things that exist.</summary>
public sealed class MissionsCheck : ContentCheck
{
    private const int MissionsOnPlanet = 10;

    public override IEnumerable<string> Faults()
    {
        var database = GameDatabase.Link;
        foreach (var (index, mission) in database.MyMissions.Index())
        {
            // The index starts at zero: the first entry must have Level 1 and LevelName "Level_1".
            if (mission.Level != index + 1 || mission.LevelName != $"Level_{index + 1}")
            {
                yield return Fault(mission, $"its place in the database makes it level {index + 1}");
            }

            // The smallest value stands for all five, so a single zero, even an empty module list,
            // is enough for the fault.
            int[] rewards = [mission.FirstGold, mission.SecondGold, mission.Crystals, mission.Dust, mission.modules.Count];
            if (mission.CountSoul <= 0 || rewards.Min() <= 0)
            {
                yield return Fault(mission, "it needs souls, every kind of reward and a reward module");
            }

            if (mission.StartEnergy < database.MyTowerBasis[0].BaseTotalCost[0])
            {
                yield return Fault(mission, "StartEnergy: not enough for one tower");
            }

            foreach (var id in mission.modules.Where(id => !CanBeOwned(id)))
            {
                yield return Fault(mission, $"modules: a player cannot own \"{id}\"");
            }
        }

        var planets = Assets.All<PlanetSciptableObject>();
        // Missions 1 to 10 belong to PlanetIndex 0, 11 to 20 to PlanetIndex 1.
        foreach (var (index, missions) in database.MyMissions.Chunk(MissionsOnPlanet).Index())
        {
            if (planets.Find(planet => planet.PlanetIndex == index) is not { } planet)
            {
                yield return Fault(missions[0], $"there is no planet {index} for it");
            }
            else if (!planet.MissionsStats.SequenceEqual(missions)
                || planet.Positions.Length != missions.Length || planet.LinePosition.Length != missions.Length)
            {
                yield return Fault(planet, $"it needs its ten missions in order, each with a position and a line");
            }
        }
    }

    /// <summary>
    /// The look-up goes by the stable name, and the pattern also rejects a module that was not
    /// found.
    /// </summary>
    private static bool CanBeOwned(string id) =>
        GameDatabase.Link.GetModuleByName(ModImageFiller.GetStableModName(id)) is { level: <= ModulePrototype.MaxOwnedLevel } module
        && (module.canUnstable || ModImageFiller.IsModStable(id));
}
