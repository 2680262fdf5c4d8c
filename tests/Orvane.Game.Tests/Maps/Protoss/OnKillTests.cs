/*
 * Checks two abilities that act when a tower kills their unit: one shuts the killer down, the
 * other leaves an immortality sphere. A tower first shoots down a unit with one hit point; then a
 * healthy unit leaves by the exit with that tower set by hand as its last attacker. The second
 * half shows that a known attacker is not enough and that the unit must really be killed.
 */
namespace Orvane.Game.Tests.Maps.Protoss;

/// <summary>What an Ilvari unit leaves behind when a tower kills it.</summary>
public class OnKillTests
{
    [Fact]
    public void The_tower_that_kills_a_disabler_is_off_for_ten_seconds_and_one_that_it_escapes_is_not()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(30);
        var victim = battle.Spawn(TestBattle.Dummy(hp: 1), x: 30);
        victim.SceneObject.Add<ProtossDisableOnKill>();
        battle.Step(2);

        battle.RunUntil(() => victim.HP <= 0, timeout: 10);
        Assert.True(tower.IsShutDown);
        // Nine seconds still off and 10.5 seconds on again bracket the ten-second shutdown without
        // depending on the exact frame.
        battle.Run(9);
        Assert.True(tower.IsShutDown);
        battle.Run(1.5f);
        Assert.False(tower.IsShutDown);

        var runaway = battle.Spawn(TestBattle.Dummy(), x: 80);
        runaway.SceneObject.Add<ProtossDisableOnKill>();
        battle.Step(2);
        ((UnitTarget)runaway.myTarget!).LastAttacker = tower.GetInChildren<ModuleAttacker>();
        runaway.DieOnReachedTheExit();
        battle.Step(2);
        Assert.False(tower.IsShutDown);

        // A shipped unit carries the ability on a part of its model, not on its own object.
        var modelled = battle.Spawn(TestBattle.Dummy(), x: 80);
        modelled.SceneObject.AddChild("Model").AddChild("Jolt").Add<ProtossDisableOnKill>();
        battle.Step(2);
        ((UnitTarget)modelled.myTarget!).LastAttacker = tower.GetInChildren<ModuleAttacker>();
        modelled.DieOnReachedTheExit();
        battle.Step(2);
        Assert.False(tower.IsShutDown);
    }

    [Fact]
    public void A_unit_killed_by_a_tower_leaves_an_immortality_sphere_and_one_that_leaves_by_the_exit_does_not()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(30);
        // Spheres marked free are left out, so the count covers those in use.
        int Spheres() => Scene.FindAllOfType<ImmortalSphere>().Count(sphere => !sphere.isFree);
        var killed = battle.Spawn(TestBattle.Dummy(hp: 1), x: 30);
        killed.SceneObject.Add<ProtossImmortalOnKill>();

        battle.RunUntil(() => killed.HP <= 0, timeout: 10);
        battle.Step(2);
        Assert.Equal(1, Spheres());

        var runaway = battle.Spawn(TestBattle.Dummy(), x: 80);
        runaway.SceneObject.Add<ProtossImmortalOnKill>();
        ((UnitTarget)runaway.myTarget!).LastAttacker = tower.GetInChildren<ModuleAttacker>();
        runaway.DieOnReachedTheExit();
        battle.Step(2);
        // Still one: the first sphere stands and the runaway added none.
        Assert.Equal(1, Spheres());
    }
}
