/*
 * Checks that a flamethrower picks its main flame by element from its list of five, and takes the
 * first for an element without one.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Review;

public sealed class FlameColourTests
{
    [Theory]
    [InlineData(ElementType.None, 0)]
    [InlineData(ElementType.Air, 1)]
    [InlineData(ElementType.Earth, 4)]
    [InlineData((ElementType)7, 0)]
    [InlineData((ElementType)(-1), 0)]
    public void A_flamethrower_burns_its_elements_flame_and_anything_else_burns_white(ElementType element, int flame)
    {
        using var battle = new TestBattle();
        var root = new SceneObject("Flamethrower");
        var flames = Enumerable.Range(0, 5).Select(i => root.AddChild($"Flame {i}").Add<ParticleSystem>()).ToArray();
        var visual = root.Add<FlamethrowerTowerVisual>(visual => visual.Flames = flames);

        // The values 7 and -1 lie beyond either end of the list, so the lookup must hold at both.
        visual.myElement = element;

        Assert.Same(flames[flame], visual.MainFlame);
    }
}
