/*
 * Checks StatisticsManager from two sides. The first test plays a real battle with the profile,
 * unlock and encyclopedia services attached, and reads the counters that the battle's events have
 * moved. The second calls the counting methods directly and looks up the settings keys they write.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Core;

public sealed class StatisticsTests
{
    [Fact]
    public void A_real_battle_reaches_the_counters_the_encyclopedia_and_the_profile()
    {
        using var battle = new TestBattle([Wave(Dummy(10, 4), Dummy(10, 4))], prepare: holder =>
        {
            // The services join the battle's own scene object during preparation, so they are
            // present before the first tower is built.
            var services = holder.SceneObject;
            services.Add<PlayerDataHolder>(profile => profile.Start = new ProfileStart());
            services.Add<GlobalUnlocker>();
            services.Add<EncyclopediaHolder>();
            services.Add<StatisticsManager>();
        });
        battle.Build(20);
        battle.Sell(battle.Build(40));

        battle.RunUntil(() => battle.Endings.Count > 0).Run(3);

        var counters = StatisticsManager.Link!;
        // A sold tower still counts as built, and two towers of the same kind count as one unique
        // basis.
        Assert.Equal((2, 1, 1), (counters.TOWERS_BUILD, counters.TOWERS_SOLD, counters.CountUniqBasisInOneGame));
        Assert.Equal((2, 1, 1), (counters.ENEMIES_KILLED, counters.WAVES_ELEMINATED, counters.GAMES_WON));
        Assert.Equal((10, 3), (counters.LAST_GAME_SOUL_SAFE, counters.LAST_GAME_STARS));
        Assert.Equal("Encyclopedia/Unitname_TerranMarine", EncyclopediaHolder.Link!.GetLastOpenItem()?.stringId);
        Assert.Equal((120, false), (PlayerDataHolder.Link!.Gold, PlayerDataHolder.Link.Prototypes[1].isLock));
    }

    // Kept for the balancing sheets: no screen of the game moves these counters.
    [Fact]
    public void The_counters_for_the_balancing_sheets_add_up_under_their_own_keys()
    {
        using var game = TestGame.Empty();
        // Must be set before the manager is created, which then keeps an existing id instead of
        // replacing it.
        Settings.SetString(AllPlayerPreffKeys.PLAYER_ID, "kept");
        var counters = Scene.Create("Counters").Add<StatisticsManager>();
        var burn = GameDatabase.Link.GetModule("Burn", 2)!;

        counters.AddLevelTries(7);
        counters.AddLevelTries(7);
        counters.AddModeUses(burn);
        counters.AddModuleWins(burn);
        counters.AddBasisDamage(3, 12.5f);
        counters.AddDropZoneDamage(4, 1, 2);
        counters.AddDropZoneDamage(4, 1, 3);
        counters.LostOnWave(5, 6);
        counters.WriteLog("first");
        counters.WriteLog("second");

        Assert.Equal(("kept", 1), (counters.ID, counters.APP_STARTED));
        // The module's key uses its name without the level, so Burn at level 2 counts under
        // "Burn".
        Assert.Equal((2, 1, 1), (Settings.GetInt("LEVEL_7_TRIES"), Settings.GetInt("Burn_USES"), Settings.GetInt("Burn_WINS")));
        // Damage to the same zone adds up, 2 + 3 = 5.
        Assert.Equal((12.5f, 5f, 1f), (Settings.GetFloat("BASIS_3_DAMAGE"), Settings.GetFloat("LEVEL_4_ZONE_1_DAMAGE"), Settings.GetFloat("LEVEL_5_LOST_ON_WAVE_6")));
        // Log entries are numbered from zero, so LOGS_COUNT is also the next free number.
        Assert.Equal(("first", "second", 2), (Settings.GetString("LOG_0"), Settings.GetString("LOG_1"), Settings.GetInt("LOGS_COUNT")));
        // 9 is no defined key type and yields the text "Error" instead of an exception.
        Assert.Equal("Error", AllPlayerPreffKeys.ModeKey(burn, (AllPlayerPreffKeys.ModeKeyType)9));
    }
}
