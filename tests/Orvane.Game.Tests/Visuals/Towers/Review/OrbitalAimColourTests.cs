/*
 * Checks that one SetColor call on the aim controller reaches its line, both sprites and the
 * missile's trail, using the colour that MyAssetStaticManager gives for the element.
 */
using Orvane.Game.Visuals.Towers.Orbital;

namespace Orvane.Game.Tests.Visuals.Towers.Review;

public sealed class OrbitalAimColourTests
{
    [Fact]
    public void An_aim_controller_paints_beam_marks_and_missile_in_its_elements_colour_end_to_end()
    {
        using var battle = new TestBattle();
        var root = new SceneObject("Aim");
        var aim = root.Add<OrbitalPlatformAimController>(aim =>
        {
            aim.arrows = root.AddChild("Arrows").Add<SpriteRenderer>();
            aim.circle = root.AddChild("Circle").Add<SpriteRenderer>();
            aim.line = root.AddChild("Beam").Add<LineRenderer>();
            aim.missle = root.AddChild("Missile").Add<TrailRenderer>();
        });

        aim.SetColor(ElementType.Water);

        var water = MyAssetStaticManager.GetEmmisionTowerColor(ElementType.Water);
        // Line and trail have a start and an end colour; both are compared, since setting one
        // alone would leave a gradient.
        Assert.Equal(
            [water, water, water, water, water, water],
            [aim.line!.StartColor, aim.line.EndColor, aim.arrows!.Color, aim.circle!.Color, aim.missle!.StartColor, aim.missle.EndColor]);
    }
}
