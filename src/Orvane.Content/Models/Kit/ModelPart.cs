namespace Orvane.Content.Models.Kit;

/// <summary>
/// A rigid piece of a model: one object and one draw. Every position, of shapes and of pivots alike, is in the model's own
/// space (metres, facing +z, y up), so a piece can be moved to another part without touching its numbers.
/// </summary>
public sealed class ModelPart
{
    internal ModelPart(string name, Vector3 pivot) => (Name, Pivot) = (name, pivot);

    internal string Name { get; private set; }

    internal Vector3 Pivot { get; private set; }

    internal List<Shape> Shapes { get; } = [];

    internal List<ModelPart> Children { get; } = [];

    internal Mesh? Mesh { get; set; }

    /// <summary>Adds a part that turns about the given pivot and moves with this one.</summary>
    public ModelPart Part(string name, float x = 0, float y = 0, float z = 0)
    {
        Children.Add(new ModelPart(name, new Vector3(x, y, z)));
        return Children[^1];
    }

    /// <summary>Marks a place such as a muzzle.</summary>
    public void Point(string name, float x, float y, float z) => Part(name, x, y, z);

    /// <summary>
    /// Models the right-hand one of two parts and mirrors it. "R" and "L" are added to their names and to those of their children.
    /// </summary>
    public void Pair(string name, float x, float y, float z, Action<ModelPart> describe)
    {
        var right = Part(name, x, y, z);
        describe(right);
        var left = right.Clone();
        left.Apply(Matrix4x4.CreateScale(-1, 1, 1));
        Children.Add(left);
        right.AddSuffix("R");
        left.AddSuffix("L");
    }

    /// <summary>Describes several shapes about the origin and returns them as one, to be turned, placed or repeated together.</summary>
    public Shape Group(Action<ModelPart> describe)
    {
        var group = new ModelPart(Name, Vector3.Zero);
        describe(group);
        return Add(group.Shapes.SelectMany(shape => shape.Faces));
    }

    /// <summary>A bevelled box, centred (44 triangles). The bevel is a fifth of its thinnest side unless given.</summary>
    public Shape Box(Paint paint, float width, float height, float depth, float? bevel = null) =>
        Add(Solids.Box(paint, new Vector3(width, height, depth), bevel ?? MathF.Min(0.12f, MathF.Min(width, MathF.Min(height, depth)) / 5)));

    /// <summary>A plain box, centred (12 triangles), for trim too small to show a bevel.</summary>
    public Shape Block(Paint paint, float width, float height, float depth) => Box(paint, width, height, depth, 0);

    /// <summary>A profile of (radius, height) turned about the y axis. Its ends are closed unless it ends where it began.</summary>
    public Shape Lathe(Paint paint, int sides, params (float R, float Y)[] profile) => Add(Solids.Lathe(paint, sides, profile));

    /// <summary>Stands on the origin; the bevel is on its upper rim.</summary>
    public Shape Cylinder(Paint paint, float radius, float height, int sides = 8, float bevel = 0) => bevel > 0
        ? Add(Solids.Lathe(paint, sides, [(radius, 0), (radius, height - bevel), (radius - bevel, height)], band => band == 1))
        : Lathe(paint, sides, (radius, 0), (radius, height));

    /// <summary>Stands on the origin.</summary>
    public Shape Cone(Paint paint, float radius, float height, int sides = 6, float topRadius = 0) =>
        Lathe(paint, sides, (radius, 0), (topRadius, height));

    /// <summary>Centred (48 triangles with eight sides, 24 with six).</summary>
    public Shape Sphere(Paint paint, float radius, int sides = 8) => Arc(paint, radius, sides, Math.Max(2, (sides + 1) / 2), -90);

    /// <summary>Half a sphere, standing on the origin.</summary>
    public Shape Dome(Paint paint, float radius, int sides = 8) => Arc(paint, radius, sides, Math.Max(2, (sides + 2) / 4), 0);

    /// <summary>Pointed at both ends, and widest at the origin, which lies <paramref name="waist"/> of the way up.</summary>
    public Shape Crystal(Paint paint, float radius, float height, int sides = 4, float waist = 0.5f) =>
        Lathe(paint, sides, (0, -height * waist), (radius, 0), (0, height * (1 - waist)));

    /// <summary>A level ring of square section, centred; or an arc of one, whose middle lies ahead.</summary>
    public Shape Ring(Paint paint, float radius, float width, float height, int sides = 12, float arc = 360) =>
        Add(Solids.Torus(paint, radius, new Vector2(width, height), sides, arc));

    /// <summary>A pipe, limb or horn through points that each have a radius.</summary>
    public Shape Tube(Paint paint, int sides, params (float X, float Y, float Z, float R)[] path) => Add(Solids.Tube(paint, sides, path));

    /// <summary>An outline as seen from the front, given depth.</summary>
    public Shape Extrude(Paint paint, float depth, float bevel, params (float X, float Y)[] outline) =>
        Add(Solids.Extrusion(paint, depth, bevel, Array.ConvertAll(outline, p => new Vector2(p.X, p.Y))));

    /// <summary>An outline as seen from the side, given width.</summary>
    public Shape Profile(Paint paint, float width, float bevel, params (float Z, float Y)[] outline) =>
        Extrude(paint, width, bevel, outline).Turn(y: -90);

    /// <summary>An outline as seen from above, given height.</summary>
    public Shape Plate(Paint paint, float height, float bevel, params (float X, float Z)[] outline) =>
        Extrude(paint, height, bevel, outline).Turn(x: 90);

    /// <summary>A level rectangle seen only from above (2 triangles), for markings and seams.</summary>
    public Shape Decal(Paint paint, float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        return Add([Solids.Polygon(paint, [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)], false)]);
    }

    /// <summary>Scales all that has been described of this part and its children so far, about the model's origin.</summary>
    public void Resize(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    internal IEnumerable<ModelPart> SelfAndBelow() => Children.SelectMany(child => child.SelfAndBelow()).Prepend(this);

    private Shape Arc(Paint paint, float radius, int sides, int bands, float fromDegrees) => Lathe(paint, sides,
    [
        .. Enumerable.Range(0, bands + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, 90, (float)i / bands))))
            .Select(angle => (angle.Cos * radius, angle.Sin * radius)),
    ]);

    private Shape Add(IEnumerable<Face> faces)
    {
        Shapes.Add(new Shape(faces));
        return Shapes[^1];
    }

    private ModelPart Clone()
    {
        var clone = new ModelPart(Name, Pivot);
        clone.Shapes.AddRange(Shapes.Select(shape => shape.Clone()));
        clone.Children.AddRange(Children.Select(child => child.Clone()));
        return clone;
    }

    private void Apply(Matrix4x4 matrix)
    {
        foreach (var part in SelfAndBelow())
        {
            part.Pivot = Vector3.Transform(part.Pivot, matrix);
            part.Shapes.ForEach(shape => shape.Apply(matrix));
        }
    }

    private void AddSuffix(string suffix)
    {
        foreach (var part in SelfAndBelow())
        {
            part.Name += suffix;
        }
    }
}
