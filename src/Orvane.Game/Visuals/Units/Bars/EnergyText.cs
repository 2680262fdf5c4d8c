namespace Orvane.Game.Visuals.Units.Bars;

/// <summary>A pooled amount of energy that fades in and out over the place where it was won or spent.</summary>
public sealed class EnergyText : Component
{
    private const float timeToOneAction = 0.5f;
    private const float Rise = 3;

    private static readonly Color Reward = new(5 / 255f, 206 / 255f, 245 / 255f, 1);

    public SpriteRenderer sprite = null!;
    public WorldText text = null!;

    private float shownValue = float.NaN;

    // Counted here rather than tweened: a text comes up at every death in a crowd, and its three tweens and their callbacks
    // were garbage each time. Below zero, the text is not showing.
    private float age = -1;
    private float startZ;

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
        (age, startZ) = (0, Transform.LocalPosition.Z);
    }

    /// <summary>Fades in while it rises, then fades out where it stopped, and goes back to the pool.</summary>
    protected override void OnUpdate()
    {
        if (age < 0 || Time.Delta == 0)
        {
            return;
        }

        age += Time.Delta;
        var rising = age / timeToOneAction;
        Transform.LocalPosition = Transform.LocalPosition.WithZ(startZ - (Rise * MathF.Min(rising, 1)));
        MyAlpha = rising < 1 ? Ease.OutQuad.Evaluate(rising) : 1 - Ease.OutQuad.Evaluate(rising - 1);
        if (rising >= 2)
        {
            age = -1;
            SceneObject.SetActive(false);
        }
    }
}
