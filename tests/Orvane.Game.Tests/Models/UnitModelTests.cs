/*
 * Drives unit models through their animators in a headless host and watches states, part scales
 * and relayed events. Integer states steer a whole unit: 0 stuns, 1 walks and 2 to 5 are deaths.
 * Triggers and a bool steer the caster and the gun. Time passes only through the host, so a
 * parameter must be followed by a run or step before its result is read.
 */
namespace Orvane.Game.Tests.Models;

public sealed class UnitModelTests
{
    public static TheoryData<string> Names => [.. UnitModels.All.Select(unit => unit.Model.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_enemy_walks_reels_dies_in_every_way_and_returns_whole_from_the_pool(string name)
    {
        using var host = new HeadlessHost();
        var unit = UnitModels.All.Single(unit => unit.Model.Name == name);
        var parts = unit.Build(Scene.Create("unit"));
        var animator = parts.Root.Require<Animator>();
        Assert.InRange(parts.Renderers.Length, 2, 7);
        Assert.InRange(unit.Model.TriangleCount, 150, unit.Height > 3 ? 1600 : 800);
        // A clip naming a part that this model lacks would have nothing to move. OfType also drops
        // a missing special.
        foreach (var clip in unit.Graph.Clips.Append(unit.Special).OfType<AnimationClip>())
        {
            Assert.All(clip.Parts, part => Assert.NotNull(parts[part]));
        }

        for (var death = 2; death <= 5; death++)
        {
            Assert.Equal("stunned", StateAfter(0, 0.2f));
            Assert.Equal("walk", StateAfter(1, 0.2f));
            Assert.Equal(Vector3.One, parts["frame"].LocalScale);
            StateAfter(death, 1);
            // Asking for the stunned state after a death must not revive the unit, so its frame
            // still has scale 0.
            StateAfter(0, 1);
            Assert.Equal(0, parts["frame"].LocalScale.X);
            // Switching the root off and on stands for a trip through the pool. The next round's
            // first checks prove that state and scale were restored.
            parts.Root.SetActive(false);
            parts.Root.SetActive(true);
        }

        string? StateAfter(int state, float seconds)
        {
            animator.SetInteger(UnitModel.StateParameter, state);
            host.Run(seconds);
            return animator.CurrentState;
        }
    }

    [Fact]
    public void Abilities_get_their_moments_and_a_dead_gun_does_not_fire()
    {
        using var host = new HeadlessHost();
        List<string> heard = [];
        var caster = UnitModels.Of(ModelEnum.ProtosHealer).Build(Scene.Create("caster")).Root.Require<Animator>();
        var gun = UnitModels.Of(ModelEnum.TerranDisabler).Build(Scene.Create("disabler"))["gunL"].SceneObject
            .Add<Animator>(animator => animator.Graph = Interdictor.LeftGun);
        caster.SceneObject.Add<AnimatorEventRelay>().EventRelay += heard.Add;
        gun.SceneObject.Add<AnimatorEventRelay>().EventRelay += heard.Add;

        caster.SetTrigger("castspell");
        host.Run(3);
        gun.SetTrigger("Shoot");
        host.Run(1.5f);
        gun.SetTrigger("Shoot");
        host.Step(2);
        // The gun dies two steps into its second shot, so the list below holds the events of one
        // shot only.
        gun.SetBool("iamdead", true);
        host.Run(2);

        Assert.Equal(["ShowShieldEffect", "ShootAnimation", "ShootComplete"], heard);
        Assert.Equal("walk", caster.CurrentState);
    }
}
