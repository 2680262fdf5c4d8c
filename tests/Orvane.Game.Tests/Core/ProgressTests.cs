/*
 * Plays missions with a real profile and checks what progress brings: rewards, newly opened
 * prototypes and skills, hard mode, the rating prompt and the encyclopedia. Results come in
 * through GameEvents.EndGameEvent or through helpers such as WinMissions and FinishMission. Events
 * sent out by the services are caught by listeners added in the tests, and the rest is read from
 * the profile. The order of the wins matters, because many rules depend on how many missions have
 * been won and whether a win is the first.
 */
namespace Orvane.Game.Tests.Core;

public sealed class ProgressTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithProfile();

    /// <summary>
    /// Looked up from the game at each use and not stored, so it also fits after a restart.
    /// </summary>
    private PlayerDataHolder Profile => _game.Profile;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The expected text reads stars, gold, dust, crystals, module. The first star brings 100 dust,
    /// the second 10 crystals, the third the module. With 8 souls of 10 and then all 10, the third
    /// star alone is new, so just Fear_2 is added to the gold; a first win with three stars pays
    /// 120 gold, a repeated one 90.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, "0: 0 0 0 ")]
    [InlineData(false, 0, 3, "1: 90 100 0 ")]
    [InlineData(false, 0, 9, "3: 120 100 10 Fear_2")]
    [InlineData(true, 0, 10, "3: 240 100 10 Fear_2")]
    [InlineData(false, 1, 4, "2: 75 0 10 ")]
    [InlineData(false, 8, 10, "3: 90 0 0 Fear_2")]
    [InlineData(false, 10, 10, "3: 90 0 0 ")]
    [InlineData(false, 10, 1, "1: 67 0 0 ")]
    public void Each_star_pays_once_and_gold_every_time(bool hard, int soulsBefore, int souls, string expected)
    {
        Profile.HardModIsActiv = hard;
        _game.Holder.PrepareMission(new Mission { modules = ["Fear_2"] });
        Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, soulsBefore);
        // Noted after the first result, so that the differences below belong to the second one.
        // The listener is added afterwards for the same reason.
        var (best, gold, dust, crystals) = (Profile.GetMissionStarsByLevel(1), Profile.Gold, Profile.Dust, Profile.Crystals);
        var announced = "";
        Messenger<int, object[]>.AddListener(
            GameEvents.LevelComplete, (stars, rewards) => announced = $"{stars}: {string.Join(' ', rewards)}");

        Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, souls);

        Assert.Equal(expected, announced);
        Assert.Contains($": {Profile.Gold - gold} {Profile.Dust - dust} {Profile.Crystals - crystals} ", expected);
        // A worse result must not lower the record: after 10 souls and then 1, it stays at three
        // stars. Hard and normal results are kept in separate tables.
        Assert.Equal(Math.Max(best, _game.Holder.stars), (hard ? Profile.HardMissions : Profile.Missions)[1]);
        // Counts over both results: the module is there once if three stars were ever reached,
        // however often.
        Assert.Equal(Profile.GetMissionStarsByLevel(1) == 3 ? 1 : 0, Profile.Modules.GetValueOrDefault("Fear_2"));
    }

    [Fact]
    public void The_campaign_opens_prototypes_skills_planets_and_hard_mode_in_turn()
    {
        List<string> opened = [];
        Messenger<ElementType>.AddListener(
            GameEvents.OpenNewPrototype, element => opened.Add($"{Profile.GetCountMissionsComplite} {element}"));
        Messenger<SkillType>.AddListener(GameEvents.OpenNewSkill, skill => opened.Add($"{Profile.GetCountMissionsComplite} {skill}"));
        var planets = new int[3, 2];

        // Mission 3 is lost first, which must open nothing: "3 Water" appears a single time, after
        // the win.
        _game.WinMissions(2).FinishMission(3, soulsLeft: 0).WinMissions(9);
        Profile.GetStatsForPlanets(ref planets);

        Assert.Equal(["1 Energy", "1 Fire", "3 Water", "5 Stun", "6 Air", "9 Earth"], opened);
        // Nine missions with three stars each make the 27 stars of the first planet.
        Assert.Equal(new[,] { { 27, 9 }, { 0, 0 }, { -1, 0 } }, planets);
        Assert.Equal([.. Enumerable.Repeat(3, 9), 0], Profile.GetStatsForOnePlanet(0));
        Assert.False(_game.WinMissions(39).Profile.HardModIsEnabled);
        Assert.Equal(10, Profile.GetStatsForOnePlanet(0).Count);

        _game.WinMissions(40).Profile.ChangeWorld();
        // Hard mode opens with mission 40, not yet with 39. After the change of world the count
        // starts at 0, since it follows the table of the current mode.
        Assert.Equal((true, 0), (Profile.HardModIsEnabled, Profile.GetCountMissionsComplite));
    }

    [Fact]
    public void The_battle_gets_the_players_designs_except_in_the_last_mission()
    {
        _game.WinMissions(1).Holder.PrepareMission(GameDatabase.Link.GetMission(39));
        var fire = _game.Holder.prototypes[1];
        Assert.Equal(Mission.ProtossScene, _game.Holder.GetBattleSceneName());
        // One win has opened the second prototype, so two are free and three closed.
        Assert.Equal([false, false, true, true, true], _game.Holder.prototypes.Select(prototype => prototype.IsClosed));
        Assert.Equal([true, false], fire.MyModes.Take(2).Select(slot => slot.IsModStable));
        // A stable and an unstable module share one sprite name, so the sprite alone cannot tell
        // them apart; IsModStable does.
        Assert.Equal(["AttackSpeedUp", "AttackSpeedUp", "", "", ""], fire.MyModes.Select(slot => slot.SpriteName));

        _game.Holder.PrepareMission(GameDatabase.Link.GetMission(40));
        var last = _game.Holder.prototypes[0];
        // fire was fetched before the last mission was prepared and is now closed, so the holder
        // changes its prototypes in place. References to them do not keep the state of an earlier
        // battle.
        Assert.True(fire.IsClosed);
        // The last mission ignores the player's design: the first prototype gets fifty Damage
        // upgrades and empty module slots.
        Assert.Equal(Enumerable.Repeat("Damage", 50), last.MyUpgrades.Select(upgrade => upgrade.AssetName));
        Assert.All(last.MyModes, slot => Assert.Null(slot.module));
    }

    [Fact]
    public void Every_level_of_a_skill_plays_with_the_values_of_its_own_item()
    {
        // Each pass checks first and upgrades afterwards, so the last upgrade goes beyond the
        // final item. That is the state the check after the loop starts from.
        foreach (var item in GameDatabase.GetSkillByTypeS(SkillType.DoubleDamage)!.DataItems)
        {
            Assert.Equal(item.Duration, SkillStaticData.Duration(SkillType.DoubleDamage));
            Assert.Equal(item.Factor, SkillStaticData.Factor(SkillType.DoubleDamage));
            Profile.UpgradeSkill(SkillType.DoubleDamage, cost: 0);
        }

        // Beyond the last item the last one holds, and a skill not yet learnt reads the first.
        var items = GameDatabase.GetSkillByTypeS(SkillType.DoubleDamage)!.DataItems;
        Assert.Equal(items[^1].Duration, SkillStaticData.Duration(SkillType.DoubleDamage));
        Assert.Equal(0, Profile.GetLevelSkill(SkillType.Stun));
        Assert.Equal(GameDatabase.GetSkillByTypeS(SkillType.Stun)!.DataItems[0].Duration, SkillStaticData.Duration(SkillType.Stun));
    }

    [Fact]
    public void The_rating_prompt_follows_a_first_win_from_the_third_mission_on()
    {
        Assert.False(_game.WinMissions(2).Profile.CanVote());
        Assert.True(_game.WinMissions(3).Profile.CanVote());

        // Postponing holds the prompt back for about eight hours: not after 7.9, but after 8.1.
        // The clock is stepped by hand, so the test does not wait.
        Profile.VoteReplace();
        ((SteppedClock)Host.Clock).Advance(TimeSpan.FromHours(7.9));
        Assert.False(Profile.CanVote());
        ((SteppedClock)Host.Clock).Advance(TimeSpan.FromHours(0.2));
        Assert.True(Profile.CanVote());

        // Winning mission 3 again is no first win, so no prompt follows.
        Assert.False(_game.WinMissions(3).Profile.CanVote());
        Profile.VoteCancel();
        // Mission 4 is a first win, yet the prompt stays away: cancelling lasts, unlike
        // postponing. It does not count as having voted.
        Assert.False(_game.WinMissions(4).Profile.CanVote());
        Assert.False(Profile.IsVoted());
        Profile.Vote();
        Assert.True(Profile.IsVoted());
    }

    // The skills window asks for the price and the next values; the rest serves the older skill screen.
    [Fact]
    public void A_skill_tells_its_next_values_and_stays_blocked_until_enough_missions_are_won()
    {
        var items = GameDatabase.GetSkillByTypeS(SkillType.DoubleDamage)!.DataItems;
        Assert.Equal((items[1].Duration, items[1].Factor), (SkillStaticData.NextDuration(SkillType.DoubleDamage), SkillStaticData.NextFactor(SkillType.DoubleDamage)));
        Assert.Equal(items[0].Cost, SkillStaticData.GetCost(SkillType.DoubleDamage));

        var stun = GameDatabase.GetSkillByTypeS(SkillType.Stun)!;
        Assert.True(SkillStaticData.IsBlock(SkillType.Stun));
        _game.WinMissions(stun.missionToOpen);
        Assert.False(SkillStaticData.IsBlock(SkillType.Stun));

        SkillStaticData.SetActivSkill(SkillType.Energy);
        Assert.Equal(SkillType.Energy, SkillStaticData.GetActivSkill());
        SkillStaticData.LevelUp(SkillType.Energy);
        // LevelUp is checked through its own setting, which stands one above the level in the
        // profile.
        Assert.Equal(Profile.GetLevelSkill(SkillType.Energy) + 1, Settings.GetInt("Level_const_Energy"));
    }

    [Fact]
    public void A_module_gained_goes_on_sale_and_into_the_encyclopedia_until_it_is_read()
    {
        var (unlocker, book) = (GlobalUnlocker.Link!, EncyclopediaHolder.Link!);

        Profile.AddModule("BurnUnstable_4", 1, broadcast: false);
        Profile.AddModule("Burn_2", 1, broadcast: false);
        Profile.AddModule("Mirror_1", 1, broadcast: false);

        // Burn still stands at 3 after the lower Burn_2 has come in, so a later gain does not
        // lower an unlocked level. A stable Mirror unlocks nothing for its unstable form, which
        // stays at 0.
        Assert.Equal([3, 3, 1, 0], new[] { "Burn", "BurnUnstable", "Mirror", "MirrorUnstable" }.Select(unlocker.GetUnlockLevelModule));
        Assert.Equal("Modules/module_title_Mirror", book.GetLastOpenItem()?.stringId);

        book.items.ForEach(item => Messenger<string>.Broadcast(GameEvents.EncyclopediaReadItem, item.stringId));
        // A second grade of a module already read must not make its entry unread again. The
        // restart shows that this is saved; Link has to be fetched anew, as book belongs to the
        // earlier run.
        Profile.AddModule("Mirror_2", 1, broadcast: false);
        _game.Restart();
        Assert.False(EncyclopediaHolder.Link!.HasUnReadItems);
    }

    [Fact]
    public void Later_copies_of_the_services_leave_no_trace()
    {
        var (profile, holder) = (Profile, _game.Holder);

        // Adds a second set of services, as a return to the starting scene might. The steps give
        // it time to start and withdraw before a mission is won.
        Scene.Add(LastingServices.Build(firstMission: null));
        _game.Step(2);
        _game.WinMissions(1);

        Assert.Same(profile, Profile);
        Assert.Same(holder, Assert.Single(Scene.FindAllOfType<DataHolder>()));
        // A copy still listening would count the win or the start twice, and would pay the gold a
        // second time.
        Assert.Equal((1, 1, 1), (Settings.GetInt("new_game"), StatisticsManager.Link!.GAMES_WON, StatisticsManager.Link.APP_STARTED));
        Assert.Equal(Profile.Start.Gold + holder.gold, Profile.Gold);
    }
}
