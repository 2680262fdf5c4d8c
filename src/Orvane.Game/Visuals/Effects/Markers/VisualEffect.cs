namespace Orvane.Game.Visuals.Effects.Markers;

/// <summary>An effect that covers an area, in the look of an element.</summary>
public abstract class VisualEffect : Component
{
    /// <summary>The radius of the last show.</summary>
    public float AOE;

    public abstract void StartEffect();

    public abstract void StopEffect();

    public virtual void Show(Vector3 position, ElementType element, float aoe)
    {
        Transform.Position = position;
        AOE = aoe;
        SwitchOnElement(element);
        StartEffect();
    }

    public abstract void SwitchOnElement(ElementType element);
}
