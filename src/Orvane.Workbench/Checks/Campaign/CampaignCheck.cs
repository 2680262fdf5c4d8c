using Orvane.Content.Maps;
using Orvane.Content.Maps.Objects;

namespace Orvane.Workbench.Checks.Campaign;

/// <summary>
/// The campaign as a whole: every race mechanic arrives in the mission whose briefing opens its encyclopedia entry,
/// first on its own and later together with others; every map object, every enemy model and every spot bonus is met
/// somewhere; each planet ends on a boss; each mission has one race; and the missions grow from a handful of waves
/// to a long fight.
/// </summary>
public sealed class CampaignCheck : ContentCheck
{
    private const int MissionsOnPlanet = 10;

    /// <summary>What a player meets in one mission.</summary>
    public sealed record Mission(
        int Level,
        MapRaceType Race,
        int Waves,
        IReadOnlySet<string> Objects,
        IReadOnlySet<ZergGlobalDebuffType> Storms,
        IReadOnlySet<ModelEnum> Models,
        IReadOnlySet<ModelEnum> LastWave,
        IReadOnlySet<CurrentDropAreaBonus> Bonuses,
        bool Shields);

    /// <summary>
    /// A mechanic, the mission that announces it, and whether a mission has it. The shields of the Ilvari come with the
    /// race, in all its missions, so they leave the maps' own mechanics alone.
    /// </summary>
    public sealed record Mechanic(string Name, int Announced, Func<Mission, bool> In, bool OfTheMap = true);

    /// <summary>The mechanics in the order of their missions; those of one mission arrive together.</summary>
    public static readonly Mechanic[] Mechanics =
    [
        new("the blast doors", 3, mission => mission.Objects.Contains(TerranObjects.Door)),
        new("the barracks", 5, mission => mission.Objects.Contains(TerranObjects.Barracks)),
        new("the flame turret", 7, mission => mission.Objects.Contains(TerranObjects.FlameTurret)),
        new("the eclipse", 13, mission => mission.Storms.Contains(ZergGlobalDebuffType.Range)),
        new("the sand storm", 15, mission => mission.Storms.Contains(ZergGlobalDebuffType.Speed)),
        new("the electromagnetic storm", 19, mission => mission.Storms.Contains(ZergGlobalDebuffType.Energy)),
        new("the teleports", 21, mission => mission.Objects.Contains(SendingPad)),
        new("the shielded Ilvari", 21, mission => mission.Shields, OfTheMap: false),
        new("the shield gate", 23, mission => mission.Objects.Contains(ProtossObjects.ShieldGate)),
        new("the speed pads", 25, mission => mission.Objects.Contains(ProtossObjects.SpeedPad)),
        new("the duplicator", 27, mission => mission.Objects.Contains(ProtossObjects.Duplicator)),
        new("the rank gate", 29, mission => mission.Objects.Contains(ProtossObjects.RankGate)),
    ];

    /// <summary>A plain teleport pad that sends units on; a pad without a way out only lands a duplicator's walkers.</summary>
    private const string SendingPad = "Teleport to";

    private static readonly ModelEnum[] Bosses = [ModelEnum.TerranBigBoss, ModelEnum.ZergBoss, ModelEnum.ProtosBoss];

    public override IEnumerable<string> Faults()
    {
        var templates = Discover.All<IMapObjectSet>().SelectMany(set => set.Templates()).Select(template => template.Name);
        return FaultsOf(Missions(), templates);
    }

    /// <summary>The shipped missions, each as its level, waves, race data and units make it.</summary>
    public static List<Mission> Missions()
    {
        var waves = Assets.All<WaveItemObject>();
        var terran = Assets.All<TerranLevelData>();
        var zerg = Assets.All<ZergLevelData>();
        List<Mission> missions = [];
        foreach (var mission in GameDatabase.Link.MyMissions)
        {
            var id = mission.LevelName;
            var record = Assets.Load<LevelData>(id).data!;
            var list = waves.Find(data => data.StringId == id)?.WaveList ?? [];
            var rooms = terran.Find(data => data.LevelId == id)?.roomData.Select(room => room.stat) ?? [];
            var units = Brood(list.SelectMany(WaveUnits).Concat(rooms.OfType<UnitStats>()));
            HashSet<string> objects = [.. record.items.Select(item => item.objectName)];
            if (record.items.Any(item => item.objectName == ProtossObjects.Teleport && item.settings?.ContainsKey("to") == true)
                || objects.Contains(ProtossObjects.TeleportSwitch))
            {
                objects.Add(SendingPad);
            }

            missions.Add(new Mission(
                mission.Level,
                mission.levelRace,
                list.Count,
                objects,
                (zerg.Find(data => data.LevelId == id)?.data.Select(storm => storm.debuffType) ?? []).ToHashSet(),
                units.Select(unit => unit.model).ToHashSet(),
                (list.Count > 0 ? Brood(WaveUnits(list[^1])) : []).Select(unit => unit.model).ToHashSet(),
                record.dropAreas.Select(spot => spot.bonus).ToHashSet(),
                units.Any(unit => unit.HasShield)));
        }

        return missions;
    }

    public static IEnumerable<string> FaultsOf(IReadOnlyList<Mission> missions, IEnumerable<string> templates)
    {
        foreach (var fault in MechanicFaults(missions))
        {
            yield return fault;
        }

        foreach (var template in templates.Distinct().Where(template => !missions.Any(mission => mission.Objects.Contains(template))))
        {
            yield return $"no mission places the map object \"{template}\"";
        }

        var met = missions.SelectMany(mission => mission.Models).ToHashSet();
        foreach (var model in Enum.GetValues<ModelEnum>().Skip(1).Where(model => !met.Contains(model)))
        {
            yield return $"no mission sends the enemy {model}";
        }

        foreach (var bonus in Enum.GetValues<CurrentDropAreaBonus>().Skip(1).Where(bonus => !missions.Any(mission => mission.Bonuses.Contains(bonus))))
        {
            yield return $"no mission has a spot with the {bonus} bonus";
        }

        foreach (var last in missions.Where(mission => mission.Level % MissionsOnPlanet == 0 && !mission.LastWave.Overlaps(Bosses)))
        {
            yield return $"mission {last.Level} ends its planet, but its last wave brings no boss";
        }

        foreach (var mission in missions.Where(mission => !Enum.IsDefined(mission.Race)))
        {
            yield return $"mission {mission.Level}: levelRace {(int)mission.Race} is no race";
        }

        if (missions.Count > 0 && missions[0].Waves is < 5 or > 8)
        {
            yield return $"mission 1 has {missions[0].Waves} waves, where a first mission has five to eight";
        }

        if (missions.Count > 0 && missions[^1].Waves is < 15 or > 20)
        {
            yield return $"mission {missions[^1].Level} has {missions[^1].Waves} waves, where the last has fifteen to twenty";
        }
    }

    /// <summary>A mechanic first comes in its announced mission, with no other mechanic, and later with another.</summary>
    private static IEnumerable<string> MechanicFaults(IReadOnlyList<Mission> missions)
    {
        foreach (var mechanic in Mechanics)
        {
            var first = missions.FirstOrDefault(mechanic.In);
            if (first is null)
            {
                yield return $"{mechanic.Name} never come, though mission {mechanic.Announced} announces them";
                continue;
            }

            if (first.Level != mechanic.Announced)
            {
                yield return $"{mechanic.Name} first come in mission {first.Level}, but mission {mechanic.Announced} announces them";
                continue;
            }

            var others = Mechanics.Where(other => other.OfTheMap && other.Announced != mechanic.Announced && other.In(first)).Select(other => other.Name).ToList();
            if (others.Count > 0)
            {
                yield return $"mission {first.Level} brings {mechanic.Name} together with {string.Join(", ", others)}: a new mechanic comes alone";
            }

            if (!missions.Any(mission => mechanic.In(mission) && Mechanics.Any(other => other.Announced != mechanic.Announced && other.In(mission))))
            {
                yield return $"{mechanic.Name} never come together with another mechanic";
            }
        }
    }

    private static IEnumerable<UnitStats> WaveUnits(SpawnManager.WaveItem wave) =>
        wave.SpawnDatas.SelectMany(data => data.Units).OfType<UnitStats>();

    /// <summary>The units and all that they bring out or split into.</summary>
    private static HashSet<UnitStats> Brood(IEnumerable<UnitStats> units)
    {
        HashSet<UnitStats> all = [];
        var open = new Stack<UnitStats>(units);
        while (open.TryPop(out var unit))
        {
            if (all.Add(unit))
            {
                foreach (var child in (unit as HydraStats)?.childs ?? (unit as SpawnerUnitStats)?.spawnUnits ?? [])
                {
                    open.Push(child);
                }
            }
        }

        return all;
    }
}
