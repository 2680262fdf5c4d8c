/*
 * Checks that a dying unit carrying TowerDisableOnKill shuts down the tower whose gun killed it,
 * and nobody when no gun did. The tests add the component after spawning, step the battle so it
 * can start, and then kill the unit by gunfire or directly.
 */
namespace Orvane.Game.Tests.Combat;

/// <summary>The jolt that switches off the tower that made the kill.</summary>
public sealed class RevengeJoltTests
{
    [Fact]
    public void The_killing_tower_is_off_for_five_seconds_and_a_held_one_is_only_held_longer()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(30);
        var victim = battle.Spawn(TestBattle.Dummy(hp: 1), x: 30);
        victim.SceneObject.Add<TowerDisableOnKill>();
        battle.Step(2);

        battle.RunUntil(() => victim.HP <= 0, timeout: 10);
        Assert.True(tower.IsShutDown);
        battle.Run(4.5f);
        Assert.True(tower.IsShutDown);
        battle.Run(1);
        Assert.False(tower.IsShutDown);

        // A tower that a disabler already holds is held for the whole jolt, by that one buff.
        var held = tower.DisableFor(typeof(TerranDisabler), 2)!;
        var second = battle.Spawn(TestBattle.Dummy(), x: 30);
        second.SceneObject.Add<TowerDisableOnKill>();
        battle.Step(2);
        ((UnitTarget)second.myTarget!).LastAttacker = tower.GetInChildren<ModuleAttacker>();
        // The held tower cannot fire, so the kill is made directly and the LastAttacker set above
        // tells the jolt whom to hit.
        second.KillImmediately();

        Assert.Equal([held], tower.Buffs.Where(buff => buff.MyTag == BuffTag.Control));
        // The hold of 2 seconds would be over by now, so only its extension to five keeps the
        // tower off.
        battle.Run(4.5f);
        Assert.True(tower.IsShutDown);
        battle.Run(1);
        Assert.False(tower.IsShutDown);
    }

    [Fact]
    public void A_unit_that_dies_without_a_killing_gun_jolts_nobody()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(80);
        var unit = battle.Spawn(TestBattle.Dummy(), x: 10);
        unit.SceneObject.Add<TowerDisableOnKill>();
        battle.Step(2);

        // The tower stands 70 away and has not shot at the unit, so there is no last attacker to
        // punish.
        unit.KillImmediately();
        battle.Step(2);

        Assert.False(tower.IsShutDown);
    }
}
