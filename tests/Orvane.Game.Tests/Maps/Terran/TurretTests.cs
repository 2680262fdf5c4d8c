/*
 * Takes mission 7's flame turret through its life: a price that follows the cleared waves, a
 * purchase, a wait of "duration", burning for "timeActivate", and then nothing more. Energy,
 * CanAttack, the flame and the button are read at each stage.
 */
using Orvane.Game.Maps.Terran;

namespace Orvane.Game.Tests.Maps.Terran;

/// <summary>The flame turret of mission 7, through the real scene and template.</summary>
public class TurretTests
{
    [Fact]
    public void The_price_rises_with_each_wave_cleared_and_too_little_energy_buys_nothing()
    {
        using var game = TestGame.InMission(7);
        game.Step(3);
        var turret = Scene.FindOfType<TerranTurret>()!;
        Assert.Equal("10", turret.costLabel!.Text);

        Messenger<short, bool>.Broadcast(GameEvents.WAVE_CLEAR, 3, true);
        // Wave 3 puts the price at 40, and a later message for wave 0 must not bring it down
        // again.
        Messenger<short, bool>.Broadcast(GameEvents.WAVE_CLEAR, 0, true);
        Assert.Equal((40, "40"), (turret.Cost, turret.costLabel.Text));

        // One short of the price: the label turns red, and the click leaves energy, turret and
        // button as they were.
        EnergyGenerator.Link!.SetStartEnergy(39);
        Assert.Equal(new Color(1, 0, 0, 1), turret.costLabel.Color);
        turret.OnButtonClick();
        game.Run(1);
        Assert.Equal((39f, false, true), (EnergyGenerator.Link.Energy, turret.CanAttack, turret.button!.ActiveSelf));
    }

    [Fact]
    public void Bought_once_it_burns_the_deck_in_front_of_it_for_its_time_by_a_share_of_health()
    {
        using var game = TestGame.InMission(7);
        game.Step(3);
        var turret = Scene.FindOfType<TerranTurret>()!;
        var energy = EnergyGenerator.Link!.Energy;
        game.RunUntil(() => HeadlessHost.CanClick(turret.button!), timeout: 10);
        game.Click(turret.button!);
        Assert.Equal((energy - 10, false), (EnergyGenerator.Link.Energy, turret.button!.ActiveSelf));

        // The turret does not burn at once; it can attack only after its duration has passed.
        game.Run(turret.duration + 0.1f);
        Assert.True(turret.CanAttack);
        Assert.True(turret.visual!.Flame!.ActiveSelf);
        // Halfway between the two attack points, at height 0, the unit stands in the flame.
        var middle = Vector3.Lerp(turret.attackPoint_1!.Position, turret.attackPoint_2!.Position, 0.5f).WithY(0);
        var pool = Scene.FindOfType<SpawnManager>()!.PoolSpawner;
        var kind = TestBattle.Dummy(hp: 1000);
        var unit = pool.SpawnUnitInPosition(kind, 0, Scene.FindOfType<SpawnManager>()!.path[0], 0, middle, false, true, false);
        // A new unit cannot be attacked straight away, so measuring starts only when it can.
        game.RunUntil(() => unit.myTarget!.EnabledToAttack, timeout: 5);
        var health = unit.myTarget!.HP;
        game.Run(1);
        var lost = (health - unit.myTarget.HP) / 1000;
        // Loss is taken as a share of the full 1000 health. One second costs three to five times
        // flamePercentage, which leaves room for where the hits fall within it.
        Assert.InRange(lost, 3 * turret.attacker.flamePercentage, 5 * turret.attacker.flamePercentage);

        game.Run(turret.timeActivate);
        Assert.False(turret.CanAttack);
        Assert.False(turret.visual.Flame.ActiveSelf);
        var after = unit.myTarget.HP;
        game.Run(1);
        Assert.Equal(after, unit.myTarget.HP);

        // A second call after the burn must not start the turret again.
        turret.OnButtonClick();
        Assert.False(turret.CanAttack);
    }
}
