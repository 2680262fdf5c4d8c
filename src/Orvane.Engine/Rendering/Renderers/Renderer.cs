namespace Orvane.Engine.Rendering.Renderers;

/// <summary>Something that is drawn in the 3D view while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>The skin, and after it overlays, of which only the <see cref="Material.Flash"/> shows.</summary>
    public Material?[] SharedMaterials = [null];

    public int LightmapIndex = -1;
    public Vector4 LightmapScaleOffset = new(1, 1, 0, 0);

    /// <summary>The skin as it is: a change to it shows on everything that wears it.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials is [var skin, ..] ? skin : null;
        set
        {
            if (SharedMaterials.Length == 0)
            {
                SharedMaterials = [null];
            }

            SharedMaterials[0] = value;
        }
    }

    /// <summary>A skin of this renderer's own, copied from the shared one when first read.</summary>
    public Material Material
    {
        get
        {
            if (SharedMaterial is { } skin && skin.Owner == this)
            {
                return skin;
            }

            var own = VisibleMaterial.Copy();
            own.Owner = this;
            return SharedMaterial = own;
        }
        set => SharedMaterial = value;
    }

    /// <summary>The skin, or the default that stands in for it.</summary>
    public Material VisibleMaterial => SharedMaterial ?? DefaultMaterial;

    protected virtual Material DefaultMaterial => Material.Default;

    protected override void OnEnable() => ActiveSet<Renderer>.Add(this);

    protected override void OnDisable() => ActiveSet<Renderer>.Remove(this);
}
