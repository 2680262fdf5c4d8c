/*
 * Drives the workshop tooltip through its static calls on a headless host and reads back its
 * place, alpha and text. xUnit builds a new instance for each case, so each gets its own host,
 * created before the scene that holds the tooltip. Dispose ends that host.
 */
namespace Orvane.Game.Tests.Menu.Workshop;

public sealed class ModuleTooltipTests : IDisposable
{
    private readonly HeadlessHost game = new();
    private readonly ModuleTooltip tooltip = TooltipScreen.Build(Scene.Create("Scene").Canvas());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1278, 718)]
    [InlineData(640, 500)]
    public void It_stays_on_the_screen_and_beside_the_finger(float x, float y)
    {
        game.MoveTo(new Vector2(x, y));
        ModuleTooltip.ShowUnstableToolTipStatic();

        var place = tooltip.Transform.LocalPosition;
        var shown = UiRect.Around(new Vector2(place.X, place.Y), tooltip.BackGround.Size);
        // A rectangle equals its overlap with the screen only if it lies wholly inside it.
        Assert.Equal(shown, shown.Intersect(UiRect.Around(Vector2.Zero, UiRoot.Size)));
        // Above 360 the Max.Y edge must meet the finger, as at (640, 500); at a height of 2 it is
        // Min.Y.
        Assert.Equal(UiRoot.ScreenToCanvas(new Vector2(x, y)).Y, y > 360 ? shown.Max.Y : shown.Min.Y, 0.5f);
    }

    [Fact]
    public void It_fades_in_a_pause_and_goes_at_a_click_or_when_there_is_nothing_to_say()
    {
        Time.Scale = 0;
        ModuleTooltip.ShowTargetingTooltipStatic("attack_weakest_icon");
        Assert.Equal((1, Localization.Get("Tutorial/Aim_Tactic_Weakest")), (tooltip.panel.Alpha, tooltip.Label.Text));
        game.Run(tooltip.TooltipTimeout - 0.5f);
        // This second call comes 0.5 s before the first timeout. A second later that timeout has
        // passed by 0.5 s, so full alpha means the countdown began anew.
        ModuleTooltip.ShowUnstableToolTipStatic();
        game.Run(1);
        Assert.True(tooltip.panel.Alpha >= 1);
        game.Run(tooltip.TooltipTimeout);
        Assert.Equal(0, tooltip.panel.Alpha);

        ModuleTooltip.ShowUnstableToolTipStatic();
        game.Click(Vector2.One).Step();
        Assert.Equal(0, tooltip.panel.Alpha);

        ModuleTooltip.ShowUnstableToolTipStatic();
        ModuleTooltip.ShowModuleTooltipStatic("locked_mod");
        Assert.Equal(0, tooltip.panel.Alpha);
    }

    [Fact]
    public void A_click_does_not_reach_the_tooltip_of_a_scene_that_is_gone()
    {
        ModuleTooltip.ShowUnstableToolTipStatic();
        tooltip.SceneObject.DestroyNow();

        game.Click(Vector2.One);
        ModuleTooltip.HideStatic();

        Assert.Equal(1, tooltip.panel.Alpha);
    }
}
