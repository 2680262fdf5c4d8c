/*
 * Takes a BasicAI with one gun through its states: disabled, staying, attacking, staying again and
 * disabled. The test does by hand what spawning would do, moves the fighter into range of a dummy
 * and counts the shots.
 */
namespace Orvane.Game.Tests.Battle;

// The AI from before the state machine. No entity carries it, since it cannot be spawned: it is driven by hand here.
public sealed class BasicAITests
{
    [Fact]
    public void It_fires_at_what_comes_into_range_and_rests_when_the_target_is_gone()
    {
        using var battle = new TestBattle();
        var unit = battle.Spawn(TestBattle.Dummy(hp: 50), x: 30);
        battle.Step(2);
        var host = Scene.Create("Fighter");
        // 40 away with a range of 5, so nothing can be hit until the fighter is moved.
        host.Transform.Position = unit.Position + new Vector3(40, 0, 0);
        var gun = host.AddChild("Gun").Add<ModuleAttacker>(attacker => (attacker.Damage, attacker.AttackSpeed) = (10, 100));
        gun.MaxRange = 5;
        var shots = 0;
        gun.AttackStartEvent += (_, _, _, _) => shots++;
        var ai = host.Add<BasicAI>();
        ai.SetComponent(null, null, [gun], null, 0);
        Assert.Equal(BasicAI.StateOfAI.DISABLE, ai.state);
        battle.Step(2);
        // This has to be called here because no entity does it for the gun.
        gun.OnSpawnEnd();
        ai.SetTurnedOn(true);
        Assert.Equal(BasicAI.StateOfAI.STAY, ai.state);

        host.Transform.Position = unit.Position;
        battle.RunUntil(() => shots > 0, timeout: 2);
        Assert.Equal(BasicAI.StateOfAI.ATTACKING, ai.state);
        // Just over a second brings exactly one more shot. Two shots of 10 leave the dummy with 50
        // health alive.
        battle.Run(1.05f);
        Assert.Equal(2, shots);

        unit.KillImmediately();
        // No step in between: the state has to change at the kill itself.
        Assert.Equal(BasicAI.StateOfAI.STAY, ai.state);
        ai.SetTurnedOn(false);
        Assert.Equal((BasicAI.StateOfAI.DISABLE, false), (ai.state, ai.Enabled));
        Assert.Throws<NotImplementedException>(ai.OnSpawnEnd);
        Assert.Throws<NotImplementedException>(() => ai.RangeOfView);
    }
}
