/*
 * Checks how the AI player chooses, pays for and carries out its actions in a real battle, and
 * that the balancer makes the same kind of choice. Battle sets up the waves and energy; Player
 * then adds build spots, doors and a made-up damage table before the AIPlayer itself. Stepping the
 * battle lets the player fill NextAction, which stays pending until the energy allows it. Most
 * tests steer the outcome through energy, table or strategy and read NextAction, AllTowers and the
 * energy left.
 */
using System.Globalization;
using Orvane.Game.Maps.Terran;
using Orvane.Game.Tools.Ai;
using Orvane.Game.Tools.Balance;
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;
using static Orvane.Game.Tools.Ai.TowerPlay;
using static Orvane.Game.Tools.Balance.AIBalancer;

namespace Orvane.Game.Tests.Tools.Ai;

public class AiPlayerTests
{
    private static readonly TowerType[] Kinds = [TowerType.Gatling, TowerType.Tesla];

    private static float GatlingCost => ComboResolver.GetCombo(TowerType.Gatling)!.TowerBasis.BaseTotalCost[0];

    [Fact]
    public void The_build_that_lands_its_damage_on_the_route_that_needs_it_is_chosen_and_the_first_of_equals_wins()
    {
        // Units come down route 0 only. Spot 0 reaches route 1 only; spots 1 and 2 reach route 0 alike.
        using var battle = Battle(energy: 0, waves: [Wave(Dummy(hp: 5000), Dummy(hp: 5000))]);
        // Spot 0 covers only the route without units, so its damage is worth nothing here. Spots 1
        // and 2 tie, and the lower one must win.
        var player = Player(battle, spots: 3, table: (spot, _, route) => spot == 0 ? route == 1 : route == 0);
        battle.Step(2);

        var chosen = player.NextAction!;
        Assert.Equal((ActionType.BuildTower, (short)1), (chosen.actionType, chosen.DropId));
        // The kind of tower is left open; only its price has to match the first-level cost of
        // whichever kind was chosen.
        Assert.Equal(ComboResolver.GetCombo(chosen.towerType)!.TowerBasis.BaseTotalCost[0], chosen.Cost);
    }

    [Fact]
    public void A_spot_that_reaches_no_wave_is_never_chosen_and_one_that_reaches_only_the_current_wave_still_counts()
    {
        using var battle = Battle(energy: 0);
        // Only spot 1 in wave 0 has any damage, so looking one wave ahead must not discard it for
        // having nothing to offer there.
        var player = Player(battle, spots: 2, table: (spot, wave, _) => spot == 1 && wave == 0, configure: ai =>
        {
            ai.CurrentStrategy.type = Strategy.StrategyType.Oracle;
            ai.CurrentStrategy.FutureWavesPrediction = 1;
        });
        battle.Step(2);

        Assert.Equal((ActionType.BuildTower, (short)1), (player.NextAction!.actionType, player.NextAction.DropId));
    }

    [Fact]
    public void A_player_takes_its_level_s_table_on_the_first_frame_and_stays_out_of_a_level_without_one()
    {
        using var battle = Battle(energy: 1000);
        var player = Player(battle, spots: 1);
        var table = player.Data.MyRowsTextAsset;
        (player.Data.MyRowsTextAsset, player.TowerDamageTextAssets) = (null, [table]);
        // Shares the strategy but has an empty list, so it finds no table, logs the error and
        // switches off.
        var idle = Scene.Create("Idle player").Add<AIPlayer>(ai => (ai.CurrentStrategy, ai.IsActivated, ai.TowerDamageTextAssets) = (player.CurrentStrategy, true, []));
        DataHolder.Link!.mission!.Level = 1;
        battle.Step(30);

        Assert.Equal(table, player.Data.MyRowsTextAsset);
        Assert.Single(player.AllTowers);
        Assert.False(idle.IsActivated);
        Assert.Equal(["No tower-damage table for level 1; the AI player does not play"], battle.Errors);
        battle.Errors.Clear();
    }

    [Fact]
    public void A_player_in_a_scene_without_waves_switches_itself_off()
    {
        using var game = TestGame.Empty();
        List<string> errors = [];
        void Keep(LogLevel level, string text) => errors.Add(text);
        // The log event is static, so the handler is removed in the finally block; otherwise it
        // would go on collecting messages from later tests.
        Log.Written += Keep;
        try
        {
            // The row reads spot, wave, kind, route, damage, as in Player. A valid table leaves
            // the absent spawn manager as the only reason to stop.
            var player = Scene.Create("AI player").Add<AIPlayer>(ai => (ai.Data.MyRowsTextAsset, ai.IsActivated) = ("0,0,Gatling,0,1\n", true));
            game.Step(3);

            Assert.False(player.IsActivated);
            Assert.Equal(["The scene has no spawn manager; the AI player does not play"], errors);
        }
        finally
        {
            Log.Written -= Keep;
        }
    }

    [Fact]
    public void Nothing_is_carried_out_until_it_is_paid_for_even_when_the_energy_would_cover_it()
    {
        using var battle = Battle(energy: 1000);
        var player = Player(battle, spots: 2);
        // The block stops spending, so 1000 energy must remain untouched and no tower may appear
        // until it is lifted.
        EnergyGenerator.Link!.EnergyBlock = true;
        battle.Step(60);

        Assert.Empty(player.AllTowers);
        Assert.Equal(1000, battle.Energy);

        EnergyGenerator.Link.EnergyBlock = false;
        battle.Step(60);

        Assert.NotEmpty(player.AllTowers);
        Assert.True(battle.Energy < 1000);
    }

    [Fact]
    public void The_first_tower_is_built_on_credit_and_the_next_action_waits_for_its_energy()
    {
        using var battle = Battle(energy: 30);
        var player = Player(battle, spots: 2, configure: ai => ai.FirstTowerCredit = true);
        battle.Step(60);

        Assert.Single(player.AllTowers);
        // The full price is taken at once, even if that leaves the balance below zero. A second
        // spot is free, yet its build stays pending.
        Assert.Equal(30 - GatlingCost, battle.Energy);
        Assert.Equal(ActionType.BuildTower, player.NextAction!.actionType);
    }

    [Fact]
    public void Open_doors_keep_their_price_back_from_a_build_but_not_from_a_door()
    {
        using var battle = Battle(energy: 0);
        var player = Player(battle, spots: 1, doors: 2);
        battle.Step(2);
        var cost = player.NextAction!.Cost;

        // Two doors at 20 each hold back 40. With the build's price plus 39 the tower would leave
        // one too little; the single unit added later makes it just enough.
        EnergyGenerator.Link!.AddEnergy(cost + 39, useFactor: false);
        battle.Step(60);
        Assert.Empty(player.AllTowers);
        Assert.Equal(40, player.ReservedEnergy);

        EnergyGenerator.Link.AddEnergy(1, useFactor: false);
        battle.Step(60);
        Assert.Single(player.AllTowers);
        Assert.Equal(40, battle.Energy);

        // A door action is bought at its own price whatever the others cost.
        player.DoorISAtRisk(null!, true, 1);
        EnergyGenerator.Link.Energy = 20;
        battle.Step(60);
        Assert.True(player.paths[1].RemainingTime > 0);
        Assert.Equal(0, battle.Energy);
    }

    [Fact]
    public void An_enemy_at_an_idle_door_makes_the_pending_action_shut_it_once()
    {
        using var battle = Battle(energy: 0);
        var player = Player(battle, spots: 1, doors: 3, configure: ai => ai.FreeDoors = true);
        battle.Step(2);
        // The action object is rewritten in place when a door is at risk, so this reference goes
        // on showing the current choice.
        var pending = player.NextAction!;

        // A report that the enemy has not entered leaves the build as it was.
        player.DoorISAtRisk(null!, entered: false, 2);
        Assert.Equal(ActionType.BuildTower, pending.actionType);

        player.DoorISAtRisk(null!, entered: true, 2);
        Assert.Same(pending, player.NextAction);
        // With FreeDoors a door costs 1 instead of the 20 set in Player, which is also why three
        // doors reserve only 3 at the end.
        Assert.Equal((ActionType.UseDoor, (short)2, 1f), (pending.actionType, pending.DropId, pending.Cost));

        player.DoorISAtRisk(null!, entered: true, 1);
        Assert.Equal((short)1, pending.DropId);

        // In the frame it starts to shut, a door still shows no countdown, but it can no longer be bought.
        player.paths[0].Close();
        player.DoorISAtRisk(null!, entered: true, 0);
        Assert.Equal((short)1, pending.DropId);
        Assert.Equal(3, player.ReservedEnergy);
    }

    [Fact]
    public void A_level_up_that_turns_the_tower_into_another_weapon_keeps_the_new_tower()
    {
        using var battle = Battle(energy: 0);
        var player = Player(battle, spots: 1);
        battle.Step(2);
        var plain = battle.Build(30, Design("DamageUp_1"));
        plain.choosenMods.Add(0);
        // Files the tower under a key by hand; the upgrade must replace this entry, since the
        // level-up yields a different tower object.
        player.AllTowers[7] = plain;

        player.UpgradeTower(7);

        Assert.NotSame(plain, player.AllTowers[7]);
        Assert.Equal((TowerType.Gatling, 2), (player.AllTowers[7].MyTowerType, player.AllTowers[7].Level));
    }

    [Fact]
    public void Upgrades_wait_for_the_strategy_s_tower_count_and_stop_at_its_level_limit()
    {
        using var battle = Battle(energy: 100_000);
        var player = Player(battle, spots: 3, configure: ai => ai.CurrentStrategy.MaxLevelDifference = 1);
        // Stops at the third tower, the strategy's MinTowersCount. With this much energy, an
        // upgrade made too early would already show as a level above 1.
        battle.RunUntil(() => player.AllTowers.Count == 3, timeout: 30);
        Assert.All(player.AllTowers.Values, tower => Assert.Equal(1, tower.Level));

        battle.Step(600);

        // Each may rise one level above the lowest, so they climb together.
        var levels = player.AllTowers.Values.Select(tower => tower.Level).ToList();
        Assert.True(levels.Min() >= 2, string.Join(", ", levels));
        Assert.True(levels.Max() - levels.Min() <= 1, string.Join(", ", levels));
        // The strategy asks for at least two kinds, so both must occur; sorting makes the order of
        // building irrelevant.
        Assert.Equal([.. Kinds.Order()], player.AllTowers.Values.Select(tower => tower.MyTowerType).Distinct().Order());
    }

    [Fact]
    public void The_balancer_plays_its_towers_by_the_same_choice_once_it_has_a_strategy_and_a_table()
    {
        using var battle = Battle(energy: 1000);
        var player = Player(battle, spots: 2);
        // Switched off so that only the balancer buys; the player still serves as the source of
        // the strategy and the table.
        player.IsActivated = false;
        var balancer = Scene.Create("Balancer").Add<AIBalancer>(added =>
        {
            added.startingBalance = new StartingBalance();
            added.CurrentStrategy = player.CurrentStrategy;
            added.TowersData = player.Data.MyRowsTextAsset;
            added.UnitsPresent = false;
            added.IsActivated = true;
        });
        battle.Step(3);

        // Paced by the frame, it has bought one action a frame: both spots carry different kinds.
        Assert.Equal([0, 1], balancer.AllTowers.Keys.Order().Select(key => (int)key));
        Assert.Equal(2, balancer.AllTowers.Values.Select(tower => tower.MyTowerType).Distinct().Count());
        // UseSkill is also what PickBestchoice returns when no candidate scores. Both spots are
        // taken, and two towers are short of the three needed before upgrades.
        Assert.Equal(ActionType.UseSkill, balancer.NextAction!.actionType);
        battle.Errors.Clear();
    }

    private static TestBattle Battle(int energy, IEnumerable<SpawnManager.WaveItem>? waves = null)
    {
        var battle = new TestBattle(waves ?? [Wave(Dummy()), Wave(Dummy())], energy: energy);
        // Gives both events a listener that does nothing, in place before a player can build or
        // use a door.
        Messenger.AddListener(GameEvents.BUILD_TOWER_IN_PATH, () => { });
        Messenger.AddListener(PathBlocker.DoorOpened, () => { });
        return battle;
    }

    /// <param name="table">Whether a spot's reference towers reach a route in a wave; those that do deal 10,000 to it in every wave.</param>
    private static AIPlayer Player(TestBattle battle, int spots, int doors = 0, Func<int, int, int, bool>? table = null, Action<AIPlayer>? configure = null)
    {
        // Spots and doors are created before the player so that they exist when it starts. A
        // spot's id equals its number in the table's first column.
        for (var i = 0; i < spots; i++)
        {
            var spot = Scene.Create($"Spot {i}").Add<DropArea>(area => area.id = (short)i);
            spot.Transform.Position = new Vector3(20 + (10 * i), 0, LaneZ + 4);
        }

        for (var i = 0; i < doors; i++)
        {
            Scene.Create($"Door {i}").Add<PathBlocker>(door => door.costPerLift = [20]);
        }

        // Writes one line for each spot, wave, kind and route: three spots and one wave make 12
        // lines. Without a table function every spot reaches both routes in all waves. The
        // invariant culture keeps the number format the same on any machine.
        var rows = from spot in Enumerable.Range(0, spots)
                   from wave in Enumerable.Range(0, battle.Waves.CurrentLevelData.Count)
                   from kind in Kinds
                   from route in Enumerable.Range(0, 2)
                   let damage = table?.Invoke(spot, wave, route) ?? true ? 10_000 : 0
                   select string.Create(CultureInfo.InvariantCulture, $"{spot},{wave},{kind},{route},{damage}\n");
        return Scene.Create("AI player").Add<AIPlayer>(player =>
        {
            // With MinTowersCount at 3, a test with one or two spots does not reach upgrades by
            // building alone.
            player.CurrentStrategy = new Strategy
            {
                TowersToUse = Kinds,
                MinVariationOfTowers = 2,
                MinTowersCount = 3,
                MaxLevelDifference = 20,
                type = Strategy.StrategyType.CurrentWave,
            };
            player.Data.MyRowsTextAsset = string.Concat(rows);
            player.IsActivated = true;
            // Runs last, so a test can override any of the settings above before the player's
            // first frame.
            configure?.Invoke(player);
        });
    }
}
