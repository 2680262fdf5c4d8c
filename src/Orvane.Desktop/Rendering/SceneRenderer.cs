/*
 * Draws one frame of the 3D view in a fixed order of passes. Draw remembers where the picture has
 * to go, prepares the sky and hands over to DrawView, or shows the bare sky when there is no main
 * camera. DrawView has Gather sort the active renderers into the mesh and shadow passes and the
 * two quad batches, then draws from those. Gathering therefore comes after shadows.Begin and
 * before the shadows, the solid meshes and both flushes.
 */
namespace Orvane.Desktop.Rendering;

/// <summary>Draws the 3D view of the main camera into whatever is being drawn to.</summary>
internal sealed class SceneRenderer
{
    private readonly Atmosphere defaultAir = new();
    private readonly RenderTarget scene = new(TargetKind.Scene);
    private readonly RenderTarget multisampled = new(TargetKind.MultisampledScene);
    private readonly GpuDevice device;
    private readonly MeshPass meshes;
    private readonly ShadowPass shadows;
    private readonly LampPass lamps;
    private readonly SkyPass sky;
    private readonly PostPass post;
    private readonly QuadBatch blended;
    private readonly QuadBatch onTop;
    private readonly EffectPainter effects;
    private readonly SignPainter signs;
    private readonly MeshDetail detail = new();
    private readonly SeenTriangles seen = new();

    public SceneRenderer(GpuDevice device, SignPainter signs)
    {
        (this.device, this.signs) = (device, signs);
        meshes = new MeshPass(device, detail, seen);
        shadows = new ShadowPass(device);
        lamps = new LampPass(device);
        sky = new SkyPass(device);
        post = new PostPass(device);
        blended = new QuadBatch(device);
        onTop = new QuadBatch(device);
        effects = new EffectPainter(device, blended);
    }

    /// <param name="thrifty">For drawing without a graphics card: hard shadows, and a filter on edges in place of multisampling.</param>
    public void Draw(bool thrifty)
    {
        // Read before a pass binds a target of its own, because the post pass writes here and
        // HandBack gets it at the end.
        var output = GlState.BoundFramebuffer;
        var air = Atmosphere.Current ?? defaultAir;
        // The casts cut off fractions, so 1279 pixels at a scale of 0.5 give 639, and a tiny
        // window can give 0; the sky is prepared for at least 1 by 1.
        var (width, height) = ((int)(Screen.Width * Screen.RenderScale), (int)(Screen.Height * Screen.RenderScale));
        device.BeginFrame();
        sky.Prepare(air.Sky, Math.Max(width, 1), Math.Max(height, 1));
        if (Camera.Main is { } camera)
        {
            DrawView(camera, air, width, height, output, thrifty);
        }
        else
        {
            sky.Fill(scene);
            post.Draw(scene, output, air, bloom: false, smooth: false);
        }

        GlState.HandBack(output);
    }

    private void DrawView(Camera camera, Atmosphere air, int width, int height, uint output, bool thrifty)
    {
        var view = View.Of(camera);
        var high = Screen.Quality == RenderQuality.High;
        if (high)
        {
            // Has to precede Gather, which adds the casters.
            shadows.Begin(camera, air, soft: !thrifty);
        }

        // Below high quality nothing is begun for shadows, so the flag keeps Gather from adding
        // casters.
        Gather(view, high);
        detail.EndFrame();
        seen.EndFrame();
        if (high)
        {
            shadows.Draw();
        }

        // At low quality the lamp pass does not run at all; otherwise its result decides whether
        // the solid meshes are given lamps.
        var lit = Screen.Quality != RenderQuality.Low && lamps.Draw(camera, air);
        // Only high quality with a graphics card takes the multisampled target. The others draw
        // straight into the scene, where the sky is filled in first instead of drawn after the
        // solid meshes.
        var target = high && !thrifty ? multisampled : scene;
        if (target == scene)
        {
            sky.Fill(scene);
        }
        else
        {
            target.Bind(width, height);
            target.Clear();
        }

        meshes.DrawSolid(view, air, high ? shadows : null, lit ? lamps : null);
        if (target != scene)
        {
            // The sky has to be there before anything blended, which mixes with what lies behind
            // it.
            sky.Draw();
        }

        GlState.Blended(depthTest: true, cull: true);
        meshes.DrawBlended(view, air);
        GlState.Blended(depthTest: true);
        blended.Flush(view);
        if (target != scene)
        {
            // The post pass reads from the scene target, so a multisampled picture is copied there
            // first.
            scene.CopyFrom(target);
        }

        // Smoothing is on in just the case where thrifty drawing gave up multisampling at high
        // quality.
        post.Draw(scene, output, air, bloom: Screen.Quality != RenderQuality.Low, smooth: high && thrifty);

        // The picture is whole; a software rasteriser's threads fill the window with it while this one lays out the signs.
        Gl.StartDrawing();
        // Without a depth test these quads show through whatever stands before them, and coming
        // after the post pass they get none of its bloom.
        GlState.Blended(depthTest: false);
        onTop.Flush(view);
    }

    private void Gather(in View view, bool castShadows)
    {
        effects.Begin(view);
        foreach (var renderer in ActiveSet<Renderer>.All)
        {
            switch (renderer)
            {
                case MeshRenderer { Mesh: { } mesh } model:
                    // A model casts a shadow only if both the quality and its own setting allow
                    // it.
                    Gather(view, model, mesh, model.IsStatic, castShadows && model.CastsShadows);
                    break;
                // Most of a battle's particle systems wait for their next shot with nothing to draw.
                case ParticleSystem { Count: 0 }:
                    break;
                // Effects somewhere below a UiRoot are left out of the 3D view.
                case EffectRenderer effect when effect.GetInParent<UiRoot>() is null:
                    effects.Paint(effect);
                    break;
                case SignRenderer sign:
                    signs.Paint(sign, view, sign.OnTop ? onTop : blended);
                    break;
            }
        }

        // The ground comes last, since nearly everything else hides some of it.
        foreach (var renderer in ActiveSet<Renderer>.All)
        {
            if (renderer is Terrain terrain)
            {
                foreach (var chunk in terrain.Chunks)
                {
                    Gather(view, terrain, chunk, isStatic: true, castShadows);
                }
            }
        }
    }

    private void Gather(in View view, Renderer renderer, Mesh mesh, bool isStatic, bool castsShadow)
    {
        var material = renderer.VisibleMaterial;
        // A mesh that is wholly dissolved or has no triangles is dropped before its bounds are
        // worked out.
        if (material.Dissolve >= 1 || mesh.TriangleCount == 0)
        {
            return;
        }

        var bounds = mesh.Bounds.Transformed(renderer.Transform.LocalToWorld);
        var instance = MeshPass.InstanceOf(renderer);
        if (view.Sees(bounds))
        {
            var (step, hidden) = MeshDetail.Need(view, mesh, instance, bounds, thin: !isStatic);
            meshes.Add(mesh, material, instance, isStatic, step, hidden);
        }

        // Tested apart from visibility, since a caster outside the view can throw its shadow into
        // it. At a Dissolve of 0.49 a mesh still casts; at 0.5 it no longer does.
        if (castsShadow && material is { Blend: BlendMode.Opaque, Dissolve: < 0.5f })
        {
            shadows.Add(mesh, bounds, instance, isStatic);
        }
    }
}
