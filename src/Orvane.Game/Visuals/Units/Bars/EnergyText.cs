namespace Orvane.Game.Visuals.Units.Bars;

/// <summary>A pooled amount of energy that fades in and out over the place where it was won or spent.</summary>
public sealed class EnergyText : Component
{
    private const float timeToOneAction = 0.5f;

    private static readonly Color Reward = new(5 / 255f, 206 / 255f, 245 / 255f, 1);

    public SpriteRenderer sprite = null!;
    public WorldText text = null!;

    // Kept, so that a pooled text makes no new delegates each time it is shown.
    private Action<float>? setAlpha;
    private Action? fadeOut;
    private Action? hide;
    private float shownValue = float.NaN;

    public float MyAlpha
    {
        get => sprite.Color.A;
        set => text.Color = sprite.Color = sprite.Color with { A = value };
    }

    public void Init(Vector3 startPosition, float value, bool changeColor)
    {
        if (value != shownValue)
        {
            (shownValue, text.Text) = (value, (value > 0 ? "+" : "") + value.ToText());
        }

        sprite.Color = !changeColor ? Reward : value > 0 ? Color.Green : Color.Red;
        MyAlpha = 0;
        Transform.Position = startPosition + new Vector3(0, 3, 0);
        SceneObject.SetActive(true);

        hide ??= () => SceneObject.SetActive(false);
        fadeOut ??= () => Fade(0).OnComplete(hide);
        Fade(1).OnComplete(fadeOut);
        Transform.TweenLocalZ(Transform.LocalPosition.Z - 3, timeToOneAction).WithEase(Ease.Linear);
    }

    private Tween Fade(float to) => Tween.Value(this, MyAlpha, to, timeToOneAction, setAlpha ??= alpha => MyAlpha = alpha);
}
