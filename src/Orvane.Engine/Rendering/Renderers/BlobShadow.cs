namespace Orvane.Engine.Rendering.Renderers;

/// <summary>A soft dark spot on the floor under its object. Beside real shadows it stays, fainter, to ground the model.</summary>
public sealed class BlobShadow : EffectRenderer
{
    private static readonly Material Shade = Material.Translucent(new Color(0.01f, 0.01f, 0.04f, 1), Texture.Disc);

    public float Radius = 0.8f;

    /// <summary>The world height of the floor.</summary>
    public float FloorHeight;

    public BlobShadow()
    {
        SortingOrder = -100;
    }

    protected override Material DefaultMaterial => Shade;

    public override void Draw(IEffectCanvas canvas)
    {
        var matrix = Transform.LocalToWorld;
        var radius = Vector3.TransformNormal(new Vector3(Radius, 0, 0), matrix).Length();
        var strength = Screen.Quality == RenderQuality.High ? 0.28f : 0.55f;
        var center = matrix.Translation.WithY(FloorHeight + 0.06f);
        canvas.Quad(center, Vector3.UnitX * radius, Vector3.UnitZ * radius, new Color(1, 1, 1, strength));
    }
}
