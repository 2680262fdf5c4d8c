namespace Orvane.Engine.Rendering;

/// <summary>A model, and the angle from which its picture is taken. The picture is fitted to the model's outline.</summary>
public sealed record Portrait(Func<SceneObject> Template)
{
    /// <summary>Degrees round the model from straight ahead of it.</summary>
    public float Yaw { get; init; } = 35;

    /// <summary>Degrees above the horizon.</summary>
    public float Pitch { get; init; } = 22;

    /// <summary>Above 1 the model outgrows the picture.</summary>
    public float Zoom { get; init; } = 0.92f;
}
