using System.Runtime.InteropServices;

namespace Orvane.Engine.Rendering.Renderers;

/// <summary>A band that follows its object. It starts at the object and ends where the object was a while ago.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>How long a point of the trail lasts, in game seconds.</summary>
    public float Lifetime = 0.3f;

    public float MinVertexDistance = 0.25f;
    public bool Emitting = true;

    // Newest first.
    private readonly List<Vector3> points = [];
    private readonly List<float> births = [];

    public TrailRenderer()
    {
        EndWidth = 0;
        EndColor = new Color(1, 1, 1, 0);
    }

    public int PositionCount => points.Count;

    public void Clear()
    {
        points.Clear();
        births.Clear();
    }

    public override void Draw(IEffectCanvas canvas) => canvas.Ribbon(CollectionsMarshal.AsSpan(points), Style(loop: false));

    // A pooled shot must not draw a streak from where its last life ended.
    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        while (births.Count > 0 && Time.Now - births[^1] > Lifetime)
        {
            points.RemoveAt(points.Count - 1);
            births.RemoveAt(births.Count - 1);
        }

        if (!Emitting)
        {
            return;
        }

        // The head stays on the object until it is far enough from the point behind it to be left there.
        if (points.Count < 2 || Vector3.Distance(points[0], points[1]) >= MinVertexDistance)
        {
            points.Insert(0, default);
            births.Insert(0, default);
        }

        points[0] = Transform.Position;
        births[0] = Time.Now;
    }
}
