/*
 * Plays one long battle in which the weapons that have a recipe face the weakest enemy of each
 * model, then checks that it ended once and that as many enemies died or left as had spawned.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Battle;

public class MeleeTests
{
    /// <summary>Every weapon against every enemy model, with sales and level-ups on the way. Any fault fails it.</summary>
    [Fact]
    public void Every_weapon_fights_every_enemy_without_a_fault()
    {
        // The weakest of each model, sent while the towers are still being built.
        var kinds = Assets.All<UnitStats>().Where(kind => kind.MaxHp > 0).GroupBy(kind => kind.model)
            .Select(model => model.MinBy(kind => kind.MaxHp)!).ToList();
        using var battle = new TestBattle([.. kinds.Chunk(6).Select(pack => Wave([.. pack]))], souls: 1000, energy: 100_000);
        var (spawned, gone) = (0, 0);
        // The listeners must be there before the first Build, which runs the clock and so may let
        // the first wave in.
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectSpawnStart, info => spawned += info is UnitBase ? 1 : 0);
        Messenger<UnitBase>.AddListener(GameEvents.ObjectDieEnd, _ => gone++);
        Messenger<UnitBase>.AddListener(GameEvents.UnspawnStart, _ => gone++);

        var types = Enum.GetValues<TowerType>().Where(type => ComboResolver.GetCombo(type) is not null).ToList();
        // Spreads the towers from x = 12 to just under 88, between the two gates at 10 and 90.
        List<TowerBase> towers = [.. types.Select((type, i) => battle.Build(12 + (i * 76f / types.Count), Recipe(type)))];
        for (var second = 0; second < 600 && battle.Endings.Count == 0; second++)
        {
            battle.Run(1);
            Messenger.Announce(GameEvents.NextWaveSendByUser);
            // At seconds 2, 7, 12 and so on one tower is sold and another levels up. The latter is
            // taken out and added again because LevelUp may return a different tower.
            if (second % 5 == 2 && towers.Count > 2)
            {
                var sold = towers[Rng.Range(0, towers.Count)];
                towers.Remove(sold);
                battle.Sell(sold);
                var chosen = towers.Find(tower => !tower.IsMaxLevel)!;
                towers.Remove(chosen);
                towers.Add(battle.LevelUp(chosen));
            }
        }

        Assert.Single(battle.Endings);
        Assert.InRange(spawned, kinds.Count, int.MaxValue);
        Assert.Equal(spawned, gone);
    }
}
