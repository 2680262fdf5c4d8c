namespace Orvane.Desktop.Rendering.Passes;

/// <summary>The key light's shadow map. Scenery is drawn into it once and kept; each frame adds only what moves.</summary>
internal sealed unsafe class ShadowPass(GpuDevice device)
{
    private const float Depth = 150;
    private const float Slack = 1.12f;
    // Without a graphics card a mover smaller than this share of the shadowed area casts none.
    private const float SmallestCaster = 0.01f;

    private readonly ShaderProgram program = new("Shadow");
    private readonly ShaderProgram placed = new("Shadow", "PLACED");
    private readonly RenderTarget kept = new(TargetKind.Shadow);
    private readonly RenderTarget map = new(TargetKind.Shadow);
    private readonly MeshQueue scenery = new(device);
    private readonly ShadowCasters actors = new(device);
    private Quaternion rotation;
    private Bounds area;
    private View light;
    private int sceneryHash;
    private int? keptHash;

    /// <summary>
    /// Soft shadows take a finer map and nine samples of it. Without a graphics card a texel of the map is about a pixel
    /// of the screen, and filling, copying and reading a finer one would cost more than it shows.
    /// </summary>
    public bool IsSoft { get; private set; }

    private int Size => IsSoft ? 4096 : 1024;

    private float TexelSize => MathF.Max(area.Size.X, area.Size.Y) / Size;

    /// <summary>Aims the light at what the camera sees. It holds still while it can, so that the edges of shadows do not crawl.</summary>
    public void Begin(Camera camera, Atmosphere air, bool soft)
    {
        IsSoft = soft;
        var aim = Quaternion.LookRotation(air.KeyDirection, Vector3.UnitZ);
        var seen = Footprint.Of(camera, air, aim);
        if (aim != rotation || !area.Contains(seen.Min) || !area.Contains(seen.Max) || area.Size.X > seen.Size.X * Slack * Slack)
        {
            (rotation, area) = (aim, new Bounds(seen.Center - seen.Extents * Slack, seen.Center + seen.Extents * Slack));
            light = View.Orthographic(aim.Rotate(area.Center), aim, new Vector2(area.Extents.X, area.Extents.Y), -Depth, Depth);
            keptHash = null;
        }

        sceneryHash = Size;
    }

    public void Add(Mesh mesh, in Bounds bounds, in MeshInstance instance, bool isStatic)
    {
        // Without a graphics card, a leg or a barrel that spans only a few pixels is not worth drawing twice.
        if (!light.Sees(bounds) || (!IsSoft && !isStatic && bounds.Size.Length() < MathF.Max(area.Size.X, area.Size.Y) * SmallestCaster))
        {
            return;
        }

        if (isStatic)
        {
            scenery.Add(mesh, instance);
        }
        else
        {
            actors.Add(mesh, instance, TexelSize, light.Forward);
        }

        sceneryHash += isStatic ? HashCode.Combine(mesh, mesh.Version, instance.X, instance.Y, instance.Z) : 0;
    }

    public void Draw()
    {
        GlState.Solid();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 4);
        program.Use().Set("worldToClip", light.WorldToClip);
        if (keptHash != sceneryHash)
        {
            keptHash = sceneryHash;
            kept.Bind(Size, Size);
            kept.Clear();
            scenery.Flush();
        }

        scenery.Clear();
        map.CopyFrom(kept);
        placed.Use().Set("worldToClip", light.WorldToClip);
        actors.Flush();
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Supply(ShaderProgram target) => target
        .Set("shadowMap", 1, map.Texture)
        .Set("worldToShadow", light.WorldToTexture)
        .Set("shadowTexel", new Vector4(1f / Size, TexelSize, 0, 0));
}
