namespace Orvane.Engine.Rendering.Renderers;

/// <summary>One soft sprite that stays on its object: the halo of a lamp, a soul or a shot.</summary>
public sealed class GlowRenderer : EffectRenderer
{
    public Color Color = Color.White;

    /// <summary>Across, before the object's scale.</summary>
    public float Size = 1;

    /// <summary>Lies in the object's xz plane instead of facing the camera.</summary>
    public bool Flat;

    public override void Draw(IEffectCanvas canvas)
    {
        var matrix = Transform.LocalToWorld;
        var right = Vector3.TransformNormal(new Vector3(Size / 2, 0, 0), matrix);
        if (Flat)
        {
            canvas.Quad(matrix.Translation, right, Vector3.TransformNormal(new Vector3(0, 0, Size / 2), matrix), Color);
        }
        else
        {
            canvas.Billboard(matrix.Translation, right.Length() * 2, 0, Color);
        }
    }
}
