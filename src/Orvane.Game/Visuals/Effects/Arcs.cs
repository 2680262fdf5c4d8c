namespace Orvane.Game.Visuals.Effects;

/// <summary>The curve and the flicker that every electric arc shares.</summary>
public static class Arcs
{
    /// <summary>The point at <paramref name="t"/> of a quadratic curve.</summary>
    public static Vector3 Point(Vector3 start, Vector3 finish, Vector3 control, float t) =>
        ((1 - t) * (1 - t) * start) + (2 * t * (1 - t) * control) + (t * t * finish);

    /// <summary>The midpoint of two points, raised.</summary>
    public static Vector3 Above(Vector3 start, Vector3 finish, float height) => ((start + finish) / 2) + (Vector3.Up * height);

    /// <summary>One frame's crackle: new widths, a creeping texture and blinking ends.</summary>
    public static void Flicker(LineRenderer line, float minWidth, float maxWidth)
    {
        line.EndWidth = Rng.Range(minWidth, maxWidth);
        line.StartWidth = Rng.Range(minWidth, maxWidth);
        line.SharedMaterial?.ScrollTexture(-Time.Delta);
        line.StartColor = line.StartColor == Color.Red ? Color.White : Color.Red;
        line.EndColor = line.EndColor == Color.Green ? Color.White : Color.Green;
    }

    public static void ScrollTexture(this Material material, float distance) => material.TextureOffset += new Vector2(distance, 0);
}
