namespace Orvane.Engine.Ui;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Max)
{
    public static readonly UiRect Everything = new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiRect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a share of the width and the height, such as one of <see cref="Align"/>.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public UiRect Intersect(UiRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiRect Union(UiRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public UiRect Grow(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public UiRect Transform(Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(center, across + up);
    }
}
