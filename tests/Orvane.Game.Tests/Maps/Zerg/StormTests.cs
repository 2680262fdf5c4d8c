/*
 * Starts storms by announcing waves to a customizer and checks what they do to towers and energy
 * while they last and after. NewWaveStart counts waves from 0, so index 0 sets off the storm of
 * level 1. Stats reads a tower's current figures, Normal its base figures, and Weakened works out
 * what a storm should leave. The Customizer builder needs a TestBattle created before it, as it
 * uses the battle's shared Link objects, while Effects stands alone and also serves the card
 * tests.
 */
using Orvane.Game.Maps.Zerg;

namespace Orvane.Game.Tests.Maps.Zerg;

/// <summary>The swarm's storms on the test battle, with a customizer and three cards as a swarm map has them.</summary>
public class StormTests
{
    [Theory]
    [InlineData(ZergGlobalDebuffType.Speed)]
    [InlineData(ZergGlobalDebuffType.Range)]
    public void A_storm_weakens_every_tower_for_its_time_also_one_built_or_upgraded_meanwhile_and_all_end_as_they_were(
        ZergGlobalDebuffType type)
    {
        using var battle = new TestBattle();
        var customizer = Customizer(new ZergDebuffDate { level = 1, debuffType = type, duration = 30 });
        var first = battle.Build(26);
        // Taken before the storm and the upgrade, because the loss expected after the upgrade is
        // still reckoned from these figures.
        var (speed, range) = (first.MyAttackers[0].BaseAttackSpeed, first.MyAttackers[0].BaseRange);

        customizer.NewWaveStart(false, 0);
        Assert.Equal(Weakened(speed, range, type), Stats(first));

        battle.Run(10);
        // Built 10 seconds into the storm, this tower must be weakened at once.
        var second = battle.Build(34);
        Assert.Equal(Weakened(speed, range, type), Stats(second));
        first = battle.LevelUp(first);
        var gun = first.MyAttackers[0];
        // An upgrade keeps the loss taken from the old base instead of working it out anew: if the
        // base speed went from 2 to 3, the result would be 3 - 0.5 = 2.5, not 2.25.
        Assert.Equal(
            type == ZergGlobalDebuffType.Speed ? gun.BaseAttackSpeed - (0.25f * speed) : gun.BaseAttackSpeed, gun.AttackSpeed, 0.01f);
        Assert.Equal(type == ZergGlobalDebuffType.Range ? gun.BaseRange - (0.2f * range) : gun.BaseRange, gun.MaxRange, 0.01f);

        // Brings the total to 30.5 seconds, past the storm's 30. The second tower recovers at the
        // same moment though it stood in the storm for only 20.5.
        battle.Run(20.5f);
        Assert.All(new[] { first, second }, tower => Assert.Equal(Normal(tower), Stats(tower)));
    }

    [Fact]
    public void An_energy_storm_blocks_spending_for_its_time_once_however_often_its_wave_is_announced()
    {
        using var battle = new TestBattle(energy: 500);
        // The second entry has the type None, so announcing its wave must neither lift nor prolong
        // the energy block.
        var customizer = Customizer(
            new ZergDebuffDate { level = 1, debuffType = ZergGlobalDebuffType.Energy, duration = 20 },
            new ZergDebuffDate { level = 2, debuffType = ZergGlobalDebuffType.None, duration = 20 });
        var tower = battle.Build(26);
        var energy = EnergyGenerator.Link!;

        customizer.NewWaveStart(false, 0);
        Assert.False(energy.SpendEnergy(10));
        Assert.Equal((500f, Normal(tower)), (energy.Energy, Stats(tower)));

        // The first wave is announced again after 12 seconds. The run then ends at 20.5, so a
        // restarted timer, lasting until 32, would still be blocking.
        battle.Run(12);
        customizer.NewWaveStart(false, 0);
        customizer.NewWaveStart(false, 1);
        battle.Run(8.5f);
        Assert.False(energy.EnergyBlock);
        Assert.True(energy.SpendEnergy(10));
    }

    [Fact]
    public void A_tower_still_under_one_storm_takes_no_share_of_the_next()
    {
        using var battle = new TestBattle();
        // Speed runs from 0 to 30 seconds and Range from 5 to 15, so the two overlap. The early
        // tower keeps only its speed loss, and the late one, built while both last, takes only the
        // range loss.
        var customizer = Customizer(
            new ZergDebuffDate { level = 1, debuffType = ZergGlobalDebuffType.Speed, duration = 30 },
            new ZergDebuffDate { level = 2, debuffType = ZergGlobalDebuffType.Range, duration = 10 });
        var early = battle.Build(26);
        var (speed, range) = Normal(early);

        customizer.NewWaveStart(false, 0);
        battle.Run(5);
        customizer.NewWaveStart(false, 1);
        var late = battle.Build(34);

        Assert.Equal(Weakened(speed, range, ZergGlobalDebuffType.Speed), Stats(early));
        Assert.Equal(Weakened(speed, range, ZergGlobalDebuffType.Range), Stats(late));
        // Reaches 31 seconds, after the end of both storms.
        battle.Run(26);
        Assert.Equal((Normal(early), Normal(late)), (Stats(early), Stats(late)));
    }

    [Fact]
    public void A_level_with_no_entry_of_its_race_says_so_in_the_log_and_changes_nothing()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(text);
            }
        }

        // The log event is shared, so the handler is removed in the finally block even when an
        // assertion fails; otherwise it would go on collecting errors from later tests.
        Log.Written += Listen;
        try
        {
            // This customizer gets no level data, so neither loader can find an entry. Each logs
            // its own message, in the order of the calls.
            var customizer = Scene.Create("Map").Add<RacialMapCustomizer>(made => (made.zme, made.raceType) = (Effects(), MapRaceType.Zerg));
            customizer.ZergLoader("Level_99");
            customizer.TerranLoader("Level_99");
            Assert.Equal(["Данные уровня зергов не найдены", "Данные уровня тератов не найдены"], errors);
            Assert.Null(customizer.selectZergLevelData);
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    /// <summary>A customizer of a swarm map whose level has these storms, with the battle's energy and three bare cards.</summary>
    public static RacialMapCustomizer Customizer(params ZergDebuffDate[] storms)
    {
        var customizer = Scene.Create("Map").Add<RacialMapCustomizer>(made =>
        {
            made.generator = EnergyGenerator.Link;
            made.zme = Effects();
            // The entry carries the battle's own level id, the same one passed to ZergLoader
            // below, which is how the loader finds these storms.
            made.zergLevelDatas = [new ZergLevelData { LevelId = DataHolder.Link!.StringId, data = [.. storms] }];
            made.raceType = MapRaceType.Zerg;
        });
        customizer.ZergLoader(DataHolder.Link!.StringId);
        return customizer;
    }

    public static ZergMapEffects Effects()
    {
        var root = Scene.Create("Storms");
        var cards = Enumerable.Range(1, 3).Select(number =>
        {
            var card = root.AddChild($"Card {number}");
            var label = card.AddChild("Waves").Add<UiLabel>();
            var fill = card.AddChild("Fill").Add<UiSprite>();
            return card.Add<ZergMapEffect>(effect => (effect.wavesCounter, effect.foreground) = (label, fill));
        }).ToList();
        var (sand, electro) = (root.AddChild("Sand"), root.AddChild("Electro"));
        // Both storm objects start inactive, so finding one active later shows that a storm
        // switched it on.
        sand.SetActive(false);
        electro.SetActive(false);
        return root.Add<ZergMapEffects>(effects =>
        {
            (effects.effect1, effects.effect2, effects.effect3) = (cards[0], cards[1], cards[2]);
            (effects.sandStorm, effects.electroStorm) = (sand, electro);
        });
    }

    /// <summary>
    /// Rounded to two decimals, like Normal and Weakened, so that the tuples can be compared for
    /// equality despite float error.
    /// </summary>
    private static (float Speed, float Range) Stats(TowerBase tower) =>
        (MathF.Round(tower.MyAttackers[0].AttackSpeed, 2), MathF.Round(tower.MyAttackers[0].MaxRange, 2));

    private static (float Speed, float Range) Normal(TowerBase tower) =>
        (MathF.Round(tower.MyAttackers[0].BaseAttackSpeed, 2), MathF.Round(tower.MyAttackers[0].BaseRange, 2));

    /// <summary>
    /// A speed storm takes a quarter and a range storm a fifth: 2 becomes 1.5, or 10 becomes 8. The
    /// other figure passes through unchanged.
    /// </summary>
    private static (float Speed, float Range) Weakened(float speed, float range, ZergGlobalDebuffType type) =>
        (MathF.Round(type == ZergGlobalDebuffType.Speed ? speed * 0.75f : speed, 2), MathF.Round(type == ZergGlobalDebuffType.Range ? range * 0.8f : range, 2));
}
