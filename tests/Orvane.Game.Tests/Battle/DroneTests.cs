/*
 * Lets drone towers fight in a test battle and checks their damage, their flight and their states.
 * Each test builds a tower, finds the drones among its children and runs the battle for a time or
 * until a condition holds. Turning the tower's AI off and on is what sends the drones home and out
 * again.
 */
using static Orvane.Game.Battle.Drones.DroneUnit;
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Battle;

public class DroneTests
{
    /// <summary>
    /// Each row is a kind of tower and the speed at which the battle is played.
    /// </summary>
    public static TheoryData<TowerType, float> Kinds => new()
    {
        { TowerType.Drones, 1 },
        { TowerType.Drones, 3 },
        { TowerType.RocketDrones, 1 },
        { TowerType.LaserDrones, 1 },
        { TowerType.LaserDrones, 3 },
        { TowerType.BlasterDrones, 1 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Drones_fight_dock_while_their_tower_is_off_and_come_out_again(TowerType type, float speed)
    {
        using var battle = new TestBattle();
        var tower = battle.Build(28, Recipe(type));
        var drones = tower.GetAllInChildren<Drone>();
        var unit = battle.Spawn(Dummy(speed: 0.5f), x: 20);
        battle.SetSpeed(speed);
        battle.Run(2 / speed);

        // The lower bound is 70% of the tower's DPS over 6 seconds; the upper one allows each
        // drone the full DPS with 30% on top.
        Assert.InRange(DamageIn(6), 0.7f * 6 * tower.DPS, 1.3f * 6 * tower.DPS * drones.Length);

        tower.myAI!.SetTurnedOn(false);
        // Time to fly home, in which damage is still allowed; only the 3 seconds after it must
        // bring none.
        DamageIn(1.5f);
        Assert.Equal(0, DamageIn(3));
        Assert.All(drones, drone => Assert.Equal(DroneUnitState.Disabled, drone.State));

        tower.myAI.SetTurnedOn(true);
        Assert.True(DamageIn(4) > 0);
        battle.Sell(tower);
        // Nothing is asserted here: the battle has to go on without an exception after the sale.
        battle.Run(2);

        float DamageIn(float seconds)
        {
            var before = unit.HP;
            // Divided by the speed, so that the same stretch of battle time is measured at speed 1
            // and at speed 3.
            battle.Run(seconds / speed);
            return before - unit.HP;
        }
    }

    [Fact]
    public void A_drone_sets_off_from_rest_and_gains_three_times_its_speed_each_second()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(28, Recipe(TowerType.Drones));
        var agent = tower.GetAllInChildren<DroneUnit>()[0].agent;
        var gun = tower.MyAttackers[0];
        // The readings have to start with the flight, since the first pace is compared with one
        // frame's gain.
        battle.RunUntil(() => agent.HasPath);
        var (start, speed, step) = (agent.Transform.Position, agent.Speed, battle.FrameSeconds);
        Assert.Equal(gun.MaxRange / gun.AttackDelay, speed);

        // A third of a second from rest to full speed, the pace growing by the same amount each frame.
        var paces = new List<float> { agent.CurrentSpeed };
        while (paces[^1] < speed)
        {
            battle.Step();
            paces.Add(agent.CurrentSpeed);
        }

        // At most one frame's gain, with a thousandth to spare for rounding.
        Assert.InRange(paces[0], 0, 3 * speed * step * 1.001f);
        Assert.InRange(paces.Count * step, (1 / 3f) - (2 * step), (1 / 3f) + (2 * step));
        // The last gain is left out because reaching full speed can cut it short.
        Assert.All(paces.Zip(paces.Skip(1)).SkipLast(1), pair => Assert.Equal(3 * speed * step, pair.Second - pair.First, 3));

        // So in that third of a second it has flown about half as far as it would have at full speed.
        var flown = (agent.Transform.Position - start).Flat().Length();
        Assert.InRange(flown, speed / 3 * 0.4f, speed / 3 * 0.6f);
    }

    [Fact]
    public void A_stalker_moves_on_from_a_kill_and_lets_go_of_prey_that_leads_it_too_far()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(16, Recipe(TowerType.LaserDrones));
        var drones = tower.GetAllInChildren<Drone>();
        battle.Run(1);
        var first = battle.Spawn(Dummy(), x: 14);
        battle.RunUntil(() => first.HP < first.MaxHP);
        var second = battle.Spawn(Dummy(), x: 20);
        battle.Step(3);

        first.KillImmediately();
        // Asked without a step in between, so the drones must take the new target at the kill
        // itself.
        Assert.Equal(2, drones.Count(drone => drone.target == second.myTarget));

        // The prey now runs away fast enough for the drones to give it up, though it is still
        // alive when they last chase it.
        second.myMovement!.MoveSpeed = 3;
        battle.RunUntil(() => second.HaveSoul);
        Assert.All(drones, drone => Assert.Equal(DroneUnitState.Searching, drone.State));
    }

    [Fact]
    public void Drones_called_back_while_unpacking_stay_docked()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(28, Recipe(TowerType.BlasterDrones));
        battle.Spawn(Dummy(), x: 28);

        tower.myAI!.SetTurnedOn(true);
        // No frame passes between the two calls, so the order to return arrives while the drones
        // are still coming out, and that must not finish later.
        tower.myAI.SetTurnedOn(false);
        battle.Run(2);

        Assert.All(tower.GetAllInChildren<Drone>(), drone => Assert.Equal(DroneUnitState.Disabled, drone.State));
    }
}
