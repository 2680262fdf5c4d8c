/*
 * Holds CampaignCheck to the shipped missions and to a made-up campaign of forty. Campaign()
 * builds a list that breaks no rule, and each failing test spoils a few missions in it before
 * FaultsOf reads it together with the names of the map objects. The list starts at index 0 and
 * missions at 1, so missions[2] is mission 3. The tests that spoil a mission look for their own
 * fault among the results, because one change may break several rules.
 */
using Orvane.Workbench.Checks.Campaign;
using Mission = Orvane.Workbench.Checks.Campaign.CampaignCheck.Mission;

namespace Orvane.Workbench.Tests.Checks.Campaign;

public sealed class CampaignCheckTests
{
    /// <summary>
    /// The map objects that FaultsOf expects some mission to place. Campaign() places both, so this
    /// list adds no fault of its own.
    /// </summary>
    private static readonly string[] Templates = ["Door", "Barracks"];

    [Fact]
    public void The_shipped_campaign_passes() =>
        Assert.Empty(ContentChecks.Run([new CampaignCheck()]));

    [Fact]
    public void The_shipped_campaign_is_read_whole()
    {
        // The missions are read between two resets: the first clears what an earlier test left in
        // the world, the second leaves no started services to the next one.
        World.Reset();
        GameSetup.StartServices();
        var missions = CampaignCheck.Missions();
        World.Reset();

        Assert.Equal(40, missions.Count);
        Assert.Contains("Door", missions[2].Objects);
        Assert.Contains(ZergGlobalDebuffType.Range, missions[12].Storms);
        Assert.Contains(ModelEnum.ZergHidraMinion, missions.SelectMany(mission => mission.Models));
        Assert.True(missions[20].Shields);
    }

    [Fact]
    public void A_campaign_that_keeps_every_rule_passes() =>
        Assert.Empty(CampaignCheck.FaultsOf(Campaign(), Templates));

    /// <summary>
    /// The first case puts the doors in mission 2, one before the mission that announces them. The
    /// second adds the barracks to mission 3, which already brings the doors; the barracks then
    /// also come before mission 5, so the test asks only that the named fault is among the results.
    /// </summary>
    [Theory]
    [InlineData(2, "Door", "the blast doors first come in mission 2, but mission 3 announces them")]
    [InlineData(3, "Barracks", "mission 3 brings the blast doors together with the barracks: a new mechanic comes alone")]
    public void A_mechanic_out_of_its_place_is_reported(int level, string added, string fault)
    {
        var missions = Campaign();
        missions[level - 1] = missions[level - 1] with { Objects = new HashSet<string>(missions[level - 1].Objects) { added } };

        Assert.Contains(fault, CampaignCheck.FaultsOf(missions, Templates));
    }

    [Fact]
    public void A_campaign_that_leaves_things_out_is_reported()
    {
        var missions = Campaign();
        // Mission 39 is the only one whose Models hold ZergBoss, so taking it out there leaves the
        // enemy unsent. The other missions still list it in LastWave, which does not count as
        // sending it.
        missions[38] = missions[38] with { Models = missions[38].Models.Where(model => model != ModelEnum.ZergBoss).ToHashSet() };
        missions[9] = missions[9] with { LastWave = new HashSet<ModelEnum> { ModelEnum.TerranMarine }, Waves = 12 };
        missions[0] = missions[0] with { Waves = 4 };

        // Neither added name is in Templates. RankGate stands in missions 29 and 39 and must stay
        // unreported, while Bridge stands nowhere.
        var faults = CampaignCheck.FaultsOf(missions, [.. Templates, "RankGate", "Bridge"]).ToList();

        Assert.Contains("no mission places the map object \"Bridge\"", faults);
        Assert.Contains("mission 10 ends its planet, but its last wave brings no boss", faults);
        Assert.Contains("mission 1 has 4 waves, where a first mission has five to eight", faults);
        Assert.Contains("no mission sends the enemy ZergBoss", faults);
        Assert.DoesNotContain(faults, fault => fault.Contains("RankGate", StringComparison.Ordinal));
    }

    /// <summary>A campaign that keeps every rule: each mechanic alone in its mission, all of them in the one after the last.</summary>
    private static List<Mission> Campaign()
    {
        // Becomes mission 39 further down, where its level, objects and storms are replaced. What
        // it keeps is the full set of models and drop bonuses, the shields and the 18 waves, so no
        // enemy is left unsent.
        var everything = new Mission(
            41, MapRaceType.Protos, 18, new HashSet<string>(), new HashSet<ZergGlobalDebuffType>(), Enum.GetValues<ModelEnum>().ToHashSet(),
            new HashSet<ModelEnum>(), Enum.GetValues<CurrentDropAreaBonus>().ToHashSet(), true);
        List<Mission> missions = [];
        for (var level = 1; level <= 40; level++)
        {
            // A plain mission breaks no rule wherever it stands: 8 waves fit the five to eight of
            // a first mission, and the bosses in its last wave satisfy the rule for a mission that
            // ends its planet.
            missions.Add(new Mission(
                level, MapRaceType.Terran, level < 30 ? 8 : 16, new HashSet<string>(), new HashSet<ZergGlobalDebuffType>(),
                new HashSet<ModelEnum> { ModelEnum.TerranMarine }, new HashSet<ModelEnum> { ModelEnum.TerranBigBoss, ModelEnum.ZergBoss, ModelEnum.ProtosBoss },
                new HashSet<CurrentDropAreaBonus>(), false));
        }

        missions[2] = missions[2] with { Objects = new HashSet<string> { "Door" } };
        missions[4] = missions[4] with { Objects = new HashSet<string> { "Barracks" } };
        missions[6] = missions[6] with { Objects = new HashSet<string> { "FlameTurret" } };
        missions[12] = missions[12] with { Storms = new HashSet<ZergGlobalDebuffType> { ZergGlobalDebuffType.Range } };
        missions[14] = missions[14] with { Storms = new HashSet<ZergGlobalDebuffType> { ZergGlobalDebuffType.Speed } };
        missions[18] = missions[18] with { Storms = new HashSet<ZergGlobalDebuffType> { ZergGlobalDebuffType.Energy } };
        // The teleport and the shields arrive together in mission 21, and the campaign still
        // passes, so the rule that a new mechanic comes alone does not part these two.
        missions[20] = missions[20] with { Objects = new HashSet<string> { "Teleport to" }, Shields = true };
        missions[22] = missions[22] with { Objects = new HashSet<string> { "ShieldGate" } };
        missions[24] = missions[24] with { Objects = new HashSet<string> { "SpeedPad" } };
        missions[26] = missions[26] with { Objects = new HashSet<string> { "Duplicator" } };
        missions[28] = missions[28] with { Objects = new HashSet<string> { "RankGate" } };
        missions[39] = missions[39] with { Waves = 18, Objects = new HashSet<string> { "Door" } };
        missions[38] = everything with
        {
            Level = 39,
            Objects = new HashSet<string> { "Door", "Barracks", "FlameTurret", "Teleport to", "ShieldGate", "SpeedPad", "Duplicator", "RankGate" },
            Storms = new HashSet<ZergGlobalDebuffType> { ZergGlobalDebuffType.Range, ZergGlobalDebuffType.Speed, ZergGlobalDebuffType.Energy },
        };
        return missions;
    }
}
