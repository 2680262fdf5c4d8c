namespace Orvane.Game.Visuals.Units.Bars;

/// <summary>A word that rises from a unit, fades and removes itself.</summary>
public sealed class EvadePopup : Component
{
    public WorldText Text = null!;
    public float Seconds = 0.7f;

    protected override void OnCreate()
    {
        Text.Transform.TweenLocalY(Text.Transform.LocalPosition.Y + 1, Seconds);
        Tween.Value(this, Text.Color, Text.Color with { A = 0 }, Seconds, color => Text.Color = color).WithEase(Ease.InQuad);
        SceneObject.Destroy(Seconds);
    }
}
