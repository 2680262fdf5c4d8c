namespace Orvane.Desktop.Rendering.Passes;

/// <summary>Draws the lit meshes of a view.</summary>
/// <param name="detail">Draws less of what shows small or from above; none draws every mesh whole.</param>
/// <param name="seen">Draws only the triangles of the scenery and the ground that the view can show.</param>
internal sealed class MeshPass(GpuDevice device, MeshDetail? detail = null, SeenTriangles? seen = null)
{
    private readonly Dictionary<Features, ShaderProgram> programs = [];
    private readonly MeshQueue actors = new(device, detail);
    private readonly MeshQueue scenery = new(device, detail, seen);
    private readonly MeshQueue dissolving = new(device, detail);
    private readonly MeshQueue translucent = new(device, detail);
    private readonly MeshQueue additive = new(device, detail);

    [Flags]
    private enum Features
    {
        None = 0,
        Shadows = 1,
        SoftShadows = 2,
        Lamps = 4,
        Dissolve = 8,
        Translucent = 16,
        Additive = 32,
        Cutout = 64,
    }

    /// <summary>A renderer's mesh with its skin, and the strongest flash of the skin and its overlays.</summary>
    public static MeshInstance InstanceOf(Renderer renderer)
    {
        var flash = renderer.VisibleMaterial.Flash;
        foreach (var material in renderer.SharedMaterials)
        {
            flash = material?.Flash.A > flash.A ? material.Flash : flash;
        }

        return MeshInstance.Of(renderer.Transform.LocalToWorld, renderer.VisibleMaterial, flash);
    }

    /// <param name="step">How coarse a copy of the mesh would do, on the ladder of <see cref="Thinned{T}.Step"/>.</param>
    /// <param name="hidden">How far below level the mesh's triangles may face and still be seen.</param>
    public void Add(Mesh mesh, Material material, in MeshInstance instance, bool isStatic, int step = MeshQueue.Whole,
        float hidden = MeshDetail.NothingHidden)
    {
        var queue = material.Blend switch
        {
            BlendMode.Alpha => translucent,
            BlendMode.Additive => additive,
            _ => material.Dissolve > 0 ? dissolving : isStatic ? scenery : actors,
        };

        // What is blended is drawn in the mesh's own order, which it may depend on.
        queue.Add(mesh, instance, step, queue == translucent || queue == additive ? MeshDetail.NothingHidden : hidden);
    }

    /// <param name="cutout">Writes coverage to alpha in place of glow.</param>
    public void DrawSolid(in View view, Atmosphere air, ShadowPass? shadows, LampPass? lamps, bool cutout = false)
    {
        var features = (lamps is null ? Features.None : Features.Lamps) | (cutout ? Features.Cutout : Features.None);
        if (shadows is not null)
        {
            features |= shadows.IsSoft ? Features.Shadows | Features.SoftShadows : Features.Shadows;
        }

        // What stands on the ground goes first, so that the ground behind it is never shaded.
        GlState.Solid();
        Draw(actors, features, view, air, shadows, lamps);

        // A software rasteriser's threads fill what moves while this one sets up the scenery.
        Gl.StartDrawing();

        Draw(scenery, features, view, air, shadows, lamps);
        Draw(dissolving, features | Features.Dissolve, view, air, shadows, lamps);
    }

    public void DrawBlended(in View view, Atmosphere air)
    {
        Draw(translucent, Features.Translucent, view, air, null, null);
        Draw(additive, Features.Additive, view, air, null, null);
    }

    private static Vector3 Linear(Color color) => color.ToVector3() * color.ToVector3();

    private static ShaderProgram Compile(Features features) => new("Mesh", features.ToString().ToUpperInvariant().Split(", "));

    private void Draw(MeshQueue queue, Features features, in View view, Atmosphere air, ShadowPass? shadows, LampPass? lamps)
    {
        if (queue.IsEmpty)
        {
            return;
        }

        if (!programs.TryGetValue(features, out var program))
        {
            programs[features] = program = Compile(features);
        }

        program.Use()
            .Set("worldToClip", view.WorldToClip)
            .Set("eye", view.Eye)
            .Set("toKey", -air.KeyDirection.Normalized())
            .Set("keyLight", Linear(air.KeyColor) * air.KeyIntensity * air.Exposure)
            .Set("skyLight", Linear(air.SkyLight) * air.Exposure)
            .Set("groundLight", Linear(air.GroundLight) * air.Exposure)
            .Set("rimLight", Linear(air.RimColor))
            .Set("fogColor", Linear(air.FogColor))
            .Set("mistColor", Linear(air.MistColor))
            .Set("fogRange", new Vector4(air.FogStart, air.FogEnd, air.MistTop, air.MistBottom));
        shadows?.Supply(program);
        lamps?.Supply(program);
        queue.Flush(view);
    }
}
