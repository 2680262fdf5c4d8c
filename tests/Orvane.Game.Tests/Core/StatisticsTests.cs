using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Core;

public sealed class StatisticsTests
{
    [Fact]
    public void A_real_battle_reaches_the_counters_the_encyclopedia_and_the_profile()
    {
        using var battle = new TestBattle([Wave(Dummy(10, 4), Dummy(10, 4))], prepare: holder =>
        {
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
        Assert.Equal((2, 1, 1), (counters.TOWERS_BUILD, counters.TOWERS_SOLD, counters.CountUniqBasisInOneGame));
        Assert.Equal((2, 1, 1), (counters.ENEMIES_KILLED, counters.WAVES_ELEMINATED, counters.GAMES_WON));
        Assert.Equal((10, 3), (counters.LAST_GAME_SOUL_SAFE, counters.LAST_GAME_STARS));
        Assert.Equal("Encyclopedia/Unitname_TerranMarine", EncyclopediaHolder.Link!.GetLastOpenItem()?.stringId);
        Assert.Equal((120, false), (PlayerDataHolder.Link!.Gold, PlayerDataHolder.Link.Prototypes[1].isLock));
    }
}
