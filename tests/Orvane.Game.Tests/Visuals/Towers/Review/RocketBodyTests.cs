/*
 * Checks which body a rocket shows when it is launched again with an element it does not know: the
 * body chosen by the launch before.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Review;

public sealed class RocketBodyTests
{
    [Fact]
    public void A_rocket_launched_with_no_known_element_keeps_the_body_of_its_last_launch()
    {
        using var battle = new TestBattle();
        var root = new SceneObject("Rocket");
        var bodies = Enumerable.Range(0, 5).Select(i => root.AddChild($"Body {i}")).ToArray();
        var blasts = Enumerable.Range(0, 5).Select(i => root.AddChild($"Blast {i}")).ToArray();
        foreach (var part in bodies.Concat(blasts))
        {
            part.SetActive(false);
        }

        // The arrays run none, air, fire, water, earth, so index 2 is the fire body.
        var rocket = root.Add<RocketTowerProjectile>(rocket =>
        {
            (rocket.noneBullet, rocket.airBullet, rocket.fireBullet, rocket.waterBullet, rocket.earthBullet) =
                (bodies[0], bodies[1], bodies[2], bodies[3], bodies[4]);
            (rocket.noneExp, rocket.airExp, rocket.fireExp, rocket.waterExp, rocket.earthExp) =
                (blasts[0], blasts[1], blasts[2], blasts[3], blasts[4]);
        });
        var start = new SceneObject("Tube").Transform;

        rocket.Init(null, ElementType.Fire, start, true);
        // With the fire body switched off by hand, it can be on at the end only if the second
        // launch switches it on again.
        bodies[2].SetActive(false);
        rocket.Init(null, (ElementType)9, start, true);

        Assert.Equal([false, false, true, false, false], bodies.Select(body => body.ActiveSelf));
    }
}
