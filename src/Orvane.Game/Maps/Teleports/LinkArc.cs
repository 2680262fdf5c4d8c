namespace Orvane.Game.Maps.Teleports;

/// <summary>
/// Draws a teleport's link as a faint arc of light from its pad to the pad it leads to, so the player sees where the
/// enemies will reappear. A link without an end, or one that is switched off, draws nothing.
/// </summary>
public class LinkArc : Component
{
    private const int Points = 16;

    public NavLink? link;
    public LineRenderer? line;

    /// <summary>How high the middle of the arc stands, as a share of the distance it spans.</summary>
    public float rise = 0.22f;

    /// <summary>Drawn also while the link is switched off, for a link that marks a place rather than a way.</summary>
    public bool alwaysShown;

    private readonly Vector3[] points = new Vector3[Points];

    protected override void OnLateUpdate()
    {
        if (line is null)
        {
            return;
        }

        if (link is not { Start: { } start, End: { } end } || !(link.Enabled || alwaysShown))
        {
            line.Enabled = false;
            return;
        }

        line.Enabled = true;
        var (from, to) = (start.Position + (Vector3.UnitY * 0.4f), end.Position + (Vector3.UnitY * 0.4f));
        var height = Vector3.Distance(from, to) * rise;
        for (var i = 0; i < Points; i++)
        {
            var t = i / (float)(Points - 1);
            points[i] = Vector3.Lerp(from, to, t) + (Vector3.UnitY * (4 * height * t * (1 - t)));
        }

        line.SetPositions(points);
    }
}
