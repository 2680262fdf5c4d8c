namespace Orvane.Content.Models.Kit;

/// <summary>Turns a part's shapes into a mesh, with occlusion in its vertex colours.</summary>
internal sealed class MeshBaker(OcclusionGrid? occlusion, float strength)
{
    // Creases go cool rather than grey, as they would under the sky.
    private static readonly Color Crease = new(0.02f, 0.04f, 0.16f);

    public Mesh Bake(string name, ModelPart part)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var shape in part.Shapes)
        {
            var smoothed = shape.IsSmooth ? SmoothNormals(shape) : null;
            foreach (var face in shape.Faces)
            {
                var (first, flat, centre) = (vertices.Count, face.Normal, face.Centre);
                foreach (var (position, paint) in face.Corners)
                {
                    var normal = smoothed?[Shape.Weld(position)].Normalized() ?? flat;

                    // A facet is sampled a little inside its corner, which is often buried in a neighbouring shape.
                    var sample = smoothed is null ? Vector3.Lerp(position, centre, 0.2f) : position;
                    vertices.Add(new MeshVertex(position - part.Pivot, normal, Shaded(paint, sample, normal), paint.Glow, paint.Tint));
                }

                for (var i = 2; i < face.Corners.Length; i++)
                {
                    indices.AddRange(first, first + i - 1, first + i);
                }
            }
        }

        return new Mesh(name, [.. vertices], [.. indices]);
    }

    private Color Shaded(Paint paint, Vector3 position, Vector3 normal)
    {
        var shade = (occlusion?.At(position, normal) ?? 0) * strength * Scalar.Clamp01(1 - paint.Glow);
        return paint.Color * Color.Lerp(Color.White, Crease, shade);
    }

    private static Dictionary<(int, int, int), Vector3> SmoothNormals(Shape shape)
    {
        Dictionary<(int, int, int), Vector3> sums = [];
        foreach (var face in shape.Faces)
        {
            foreach (var corner in face.Corners)
            {
                var point = Shape.Weld(corner.Position);
                sums[point] = sums.GetValueOrDefault(point) + face.Normal;
            }
        }

        return sums;
    }
}
