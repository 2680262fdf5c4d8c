namespace Orvane.Game.Visuals.Units.Bars;

/// <summary>Tints a health bar by its value, and hides it while it is full or empty so that a crowd stays readable.</summary>
public sealed class HealthBarLook : Component
{
    public HPBarController Bar = null!;
    public SceneObject Sprites = null!;
    public Color Healthy;
    public Color Wounded;
    public Color Critical;

    protected override void OnLateUpdate()
    {
        var value = Bar.Value;
        Sprites.SetActive(value is > 0 and < 1);

        // The pivot holds the left edge still on screen, which an offset on a turning unit could not.
        Bar.foreground.Pivot = new Vector2(0.5f / MathF.Max(value, 0.01f), 0.5f);
        Bar.foreground.Color = value switch { > 0.6f => Healthy, > 0.3f => Wounded, _ => Critical };
    }
}
