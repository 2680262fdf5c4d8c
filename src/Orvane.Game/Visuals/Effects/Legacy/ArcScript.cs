/*
 * Lays the whole curve into the line once, on creation, so the ends, the height and the line must
 * be set before then; later updates flicker the line without moving its points.
 */
namespace Orvane.Game.Visuals.Effects.Legacy;

/// <summary>An arc that draws itself between two fixed points, stopping just short of the second.</summary>
public sealed class ArcScript : Component
{
    private const int Points = 4;
    private const float Spacing = 0.3f;

    public Vector3 startPosition;
    public Vector3 finishPosition;
    public float height;
    public LineRenderer lr = null!;

    protected override void OnCreate()
    {
        var control = Arcs.Above(startPosition, finishPosition, height);
        lr.PositionCount = Points;
        for (var i = 0; i < Points; i++)
        {
            // The fractions along the curve are 0, 0.3, 0.6 and 0.9.
            lr.SetPosition(i, Arcs.Point(startPosition, finishPosition, control, i * Spacing));
        }

        lr.SharedMaterial?.TextureScale = new Vector2(Vector3.Distance(startPosition, finishPosition) / Spacing, 1);
    }

    protected override void OnUpdate() => Arcs.Flicker(lr, 0.1f, 0.9f);
}
