/*
 * Works out the corners and colours of effect shapes and adds them to a shared quad batch. Begin
 * must set the view first, since the shapes turn towards its eye. Paint then selects the batch's
 * state, stores the material's tint and texture window, and lets the effect call back into the
 * shape methods, which read those fields.
 */
namespace Orvane.Desktop.Rendering;

/// <summary>Turns particles, lines, trails and glows into quads.</summary>
internal sealed class EffectPainter(GpuDevice device, QuadBatch quads) : IEffectCanvas
{
    private View view;
    private Color tint;
    private Vector2 uvOffset;
    private Vector2 uvScale;
    private float lift;

    public void Begin(in View seenFrom) => view = seenFrom;

    public void Paint(EffectRenderer effect)
    {
        var material = effect.VisibleMaterial;
        var texture = device.TextureOf(material.MainTexture ?? effect.DefaultTexture);
        quads.Select(effect.SortingOrder, texture, additive: material.Blend != BlendMode.Alpha, material.Core);
        (tint, uvOffset, uvScale) = (material.Color, material.TextureOffset, material.TextureScale);
        // Set before Draw, because Billboard and Streak read it during the callback.
        lift = effect.Lift;
        effect.Draw(this);
    }

    public void Billboard(Vector3 center, float size, float rotation, Color color)
    {
        // Brought towards the eye, and shrunk to match, a glow is not cut by the floor or by the model that it sits on.
        var distance = Vector3.Distance(center, view.Eye);
        // Half the distance is the most it may move, so the glow never reaches or passes the eye.
        var pull = MathF.Min(MathF.Min(size * 0.4f, 2) + lift, distance / 2);
        // With size 1, no lift and distance 10, the pull is 0.4 and the half size 0.48; at 9.6
        // away that looks just as large as 0.5 at 10. A parallel view needs no shrinking.
        var half = size / 2 * (view.IsPerspective && distance > 0 ? 1 - pull / distance : 1);
        var (sin, cos) = MathF.SinCos(rotation * Scalar.Deg2Rad);
        Quad(center + ToEye(center) * pull, (view.Right * cos + view.Up * sin) * half, (view.Up * cos - view.Right * sin) * half, color);
    }

    public void Streak(Vector3 from, Vector3 to, float width, Color color) =>
        Quad((from + to) / 2 + ToEye(from) * lift, (to - from) / 2, Vector3.Cross(to - from, ToEye(from)).Normalized() * (width / 2), color);

    public void Quad(Vector3 center, Vector3 right, Vector3 up, Color color) =>
        quads.Add(center, right, up, color * tint, uvOffset, uvOffset + uvScale);

    public void Ribbon(ReadOnlySpan<Vector3> points, in RibbonStyle style)
    {
        if (points.Length < 2)
        {
            return;
        }

        // A loop of four points has four segments and comes back to point 0; an open ribbon has
        // three.
        var last = style.Loop ? points.Length : points.Length - 1;
        var length = 0f;
        for (var i = 0; i < last; i++)
        {
            length += Vector3.Distance(points[i], points[(i + 1) % points.Length]);
        }

        var travelled = 0f;
        QuadBatch.Corner left = default, right = default;
        // A ribbon whose points all coincide has no length, so it is skipped before the division
        // by it.
        for (var i = 0; i <= last && length > 0; i++)
        {
            var point = points[i % points.Length];
            var before = points[style.Loop ? (i + points.Length - 1) % points.Length : Math.Max(i - 1, 0)];
            // An open ribbon's ends use themselves as the missing neighbour, so they take the
            // direction of their only segment.
            var after = points[style.Loop ? (i + 1) % points.Length : Math.Min(i + 1, last)];
            travelled += i > 0 ? Vector3.Distance(before, point) : 0;

            var along = travelled / length;
            var across = Vector3.Cross(after - before, style.Flat ? Vector3.UnitY : ToEye(point)).Normalized();
            var side = across * (float.Lerp(style.StartWidth, style.EndWidth, along) / 2);
            var color = Color.Lerp(style.StartColor, style.EndColor, along) * tint;
            // Only the fraction of the offset is kept, so a texture that scrolls for long does not
            // lose precision.
            var u = uvOffset.X % 1 + along * uvScale.X;
            var (nextLeft, nextRight) = (quads.At(point - side, new(u, 0), color), quads.At(point + side, new(u, 1), color));
            if (i > 0)
            {
                quads.Add(left, right, nextRight, nextLeft);
            }

            (left, right) = (nextLeft, nextRight);
        }
    }

    private Vector3 ToEye(Vector3 point) => view.IsPerspective ? (view.Eye - point).Normalized() : -view.Forward;
}
