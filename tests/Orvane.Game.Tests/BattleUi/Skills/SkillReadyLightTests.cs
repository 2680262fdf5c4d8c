/*
 * Checks that a SkillReadyLight names the spent picture after the skill's icon and allocates
 * nothing while the icon stays the same. The light is wired to three sprites on a bare canvas and
 * run frame by frame.
 */
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.Skills;

public sealed class SkillReadyLightTests
{
    [Fact]
    public void The_grey_picture_follows_the_icon_and_a_light_that_waits_makes_no_garbage()
    {
        using var host = new HeadlessHost();
        var canvas = Scene.Create("Canvas");
        canvas.Add<UiRoot>();
        canvas.Add<UiPanel>();
        var icon = canvas.AddChild("Icon").Add<UiSprite>(sprite => sprite.SpriteName = "skill_dd_icon");
        var spent = canvas.AddChild("Spent").Add<UiSprite>();
        var glow = canvas.AddChild("Glow").Add<UiSprite>();
        canvas.AddChild("Ring").Add<SkillReadyLight>(light => (light.glow, light.spent, light.icon) = (glow, spent, icon));
        // These frames come before the measurement, so the work of turning skill_dd_icon into
        // skill_dd_spent falls outside the allocation count.
        host.Step(2);
        Assert.Equal("skill_dd_spent", spent.SpriteName);

        // It breathes every frame of the battle, on the same picture until the skill changes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        icon.SpriteName = "skill_stun_icon";
        // One frame is enough for a changed icon to reach the grey picture.
        host.Step();
        Assert.Equal("skill_stun_spent", spent.SpriteName);
    }
}
