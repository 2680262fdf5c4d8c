/*
 * Shows a ring in an element's look: the inherited Show picks the element's object and starts its
 * growth, and the end of that tween switches it off again.
 */
namespace Orvane.Game.Visuals.Effects.Markers;

/// <summary>The ring that spreads from a killed unit.</summary>
public sealed class AOEOnKillVisualEffect : VisualEffect
{
    public float Duration;
    public SceneObject FireEffect = null!;
    public SceneObject WaterEffect = null!;
    public SceneObject AirEffect = null!;
    public SceneObject EarthEffect = null!;
    public SceneObject NoneEffect = null!;

    private SceneObject? ActiveObject;

    public override void Show(Vector3 position, ElementType element, float aoe)
    {
        base.Show(position, element, aoe);
        // The base call has just set the position outright, so the lift doesn't add up over
        // repeated shows.
        Transform.Position += new Vector3(0, 2, 0);
    }

    public override void SwitchOnElement(ElementType element)
    {
        if (Enum.IsDefined(element))
        {
            ActiveObject = element.Pick(NoneEffect, AirEffect, FireEffect, WaterEffect, EarthEffect);
        }

        // A finished tween leaves the object at full size, so a reused one must shrink before it
        // can spread again.
        ActiveObject?.Transform.LocalScale = Vector3.Zero;
    }

    public override void StartEffect()
    {
        SceneObject.SetActive(true);
        ActiveObject?.SetActive(true);
        // Y stays at zero throughout: with an AOE of 3 the scale goes from (0, 0, 0) to (3, 0, 3).
        ActiveObject?.Transform.TweenScale(new Vector3(AOE, 0, AOE), Duration).WithEase(Ease.InOutBack).OnComplete(StopEffect);
    }

    public override void StopEffect()
    {
        ActiveObject?.SetActive(false);
        SceneObject.SetActive(false);
    }
}
