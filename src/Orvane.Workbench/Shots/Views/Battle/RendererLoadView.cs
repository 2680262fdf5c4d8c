/*
 * Stage builds its scene from primitives alone: a camera and air, a terrain, then 40 large stacks
 * and 100 small ones. The stacks all draw one merged mesh of nine boxes, which AddStack repeats at
 * several heights with one material per stack, so 540 part renderers share a single mesh. AddExtra
 * then hangs an effect on each large stack, picked by the stack's number. Stage runs no frames
 * itself.
 */
namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>A test card for the renderer: each thing that it can draw, in plain shapes, in the numbers of a busy battle.</summary>
public sealed class RendererLoadView : ShotView
{
    private static readonly Color[] Accents = [.. "78fff7 b07cff ff8a30 3d9bff 62e060".Split(' ').Select(Color.Hex)];

    public override void Stage(ShotContext shot)
    {
        var camera = Scene.Create("Camera").Add<Camera>().Transform;
        camera.EulerAngles = new Vector3(55, 0, 0);
        // Stepping back along its own view direction keeps the world's origin in the middle of the
        // picture, and the stacks are laid out around it.
        camera.Position = camera.Forward * -62;
        Scene.Create("Air").Add<Atmosphere>();
        AddGround();

        var (hull, lamp) = (Painted(Primitives.Cube, "9aa4b4", glow: 0), Painted(Primitives.Cube, "ffffff", glow: 1));
        var boxes = Mesh.Merge("Boxes", Enumerable.Range(0, 9).Select(i => (i == 4 ? lamp : hull, Cell(i))));
        for (var i = 0; i < 40; i++)
        {
            // Integer division comes first, so i / 10 * 10 drops the units: tower 37 stands at x =
            // 7 * 6 - 27 = 15 and z = 30 - 15 = 15.
            var tower = AddStack(boxes, new Vector3(i % 10 * 6 - 27, 0, i / 10 * 10 - 15), parts: 6, size: 2.6f, Accents[i % 5]);
            // Eight kinds and five accents have no common factor, so the 40 towers show each kind
            // once in each colour.
            AddExtra(tower, i % 8, Accents[i % 5]);
        }

        for (var i = 0; i < 100; i++)
        {
            // Rows of 34, 34 and 32 lie near z = -10, 0 and 10, between the tower rows at -15, -5,
            // 5 and 15; i % 2 staggers neighbours by one unit.
            var position = new Vector3(i % 34 * 1.8f - 30, 0, i / 34 * 10 - 10 + i % 2);
            AddStack(boxes, position, parts: 3, size: 1.2f, Accents[2]).Add<BlobShadow>();
        }
    }

    /// <summary>
    /// Index 0 to 8 fills a 3 by 3 grid a third of a unit apart; box 4, the lamp, is in the middle
    /// and taller than the others.
    /// </summary>
    private static Matrix4x4 Cell(int index) => Matrix4x4.CreateScale(0.31f, index == 4 ? 0.3f : 0.2f, 0.31f)
        * Matrix4x4.CreateTranslation((index % 3 - 1) / 3f, 0.1f, (index / 3 - 1) / 3f);

    /// <summary>
    /// Builds a new mesh from altered copies of the vertices, so the shared primitive keeps its own
    /// colours.
    /// </summary>
    private static Mesh Painted(Mesh shape, string color, float glow) => new(
        shape.Name,
        [.. shape.Vertices.Select(vertex => vertex with { Color = Color.Hex(color), Emission = glow, Accent = glow })],
        shape.Indices);

    private static void AddGround()
    {
        var terrain = Scene.Create("Terrain").Add<Terrain>(ground => (ground.Size, ground.FacetSamples) = (new Vector3(160, 24, 160), 2));
        terrain.Transform.Position = new Vector3(-80, -12, -70);
        var heights = new float[128, 128];
        for (var i = 0; i < heights.Length; i++)
        {
            var (x, z) = (i % 128, i / 128);
            // Distance in samples outside a level rectangle around the stacks, zero or less within
            // it. At x = 91, z = 55 it is 27.5 - 26 = 1.5, so the height is 0.375 of the way from
            // level to noise; from 4 samples out it is all noise. The level height 0.5 of 24
            // cancels the terrain's offset of -12, which puts the stacks' floor at 0.
            var beyond = MathF.Max(MathF.Abs(x - 63.5f) - 26, MathF.Abs(z - 55.5f) - 15);
            heights[z, x] = float.Lerp(0.5f, Noise.Fractal(x / 12f, z / 12f, octaves: 3) * 1.6f - 0.3f, Scalar.Clamp01(beyond / 4));
        }

        terrain.SetHeights(0, 0, heights);
    }

    private static SceneObject AddStack(Mesh mesh, Vector3 position, int parts, float size, Color accent)
    {
        var stack = Scene.Create("Stack");
        stack.Transform.Position = position;
        var skin = new Material { Accent = accent, Rim = 0.7f };
        for (var i = 0; i < parts; i++)
        {
            var part = stack.AddChild("Part", Vector3.Up * (i * size / 6));
            // Each part is smaller, higher and turned 14 degrees further than the one below: at
            // size 2.6 the sixth has scale 1.3 and stands 2.17 up.
            part.Transform.LocalScale = new Vector3(size - i * size / 10);
            part.Transform.EulerAngles = new Vector3(0, i * 14, 0);
            part.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (mesh, skin));
        }

        return stack;
    }

    /// <summary>
    /// Needs a tower that already has its parts, since the skin is read from the first renderer
    /// found under it. Kind 7 has no case and stays a plain tower.
    /// </summary>
    private static void AddExtra(SceneObject tower, int kind, Color color)
    {
        var top = tower.AddChild("Extra", Vector3.Up * 3.2f);
        var skin = tower.GetInChildren<MeshRenderer>()!.VisibleMaterial;
        switch (kind)
        {
            case 0 or 1:
                // The points are local to the child 3.2 above the tower's foot, so the beam ends
                // 0.7 above the foot's level.
                var line = top.Add<LineRenderer>(beam => (beam.UseWorldSpace, beam.StartWidth, beam.EndWidth) = (false, 1, 1));
                line.SharedMaterial = Material.Additive(color, kind == 0 ? Texture.Beam : Texture.Lightning);
                line.SetPositions(Vector3.Zero, new Vector3(5, -2.5f, -5));
                break;
            case 2:
                top.Add<GlowRenderer>(glow => (glow.Color, glow.Size) = (color, 5));
                top.Add<Light>(light => (light.Color, light.Range) = (color, 7));
                break;
            case 3:
                skin.SetFloat(Material.Stealth, 0.53f);
                break;
            case 4:
                top.Add<WorldText>(text => (text.Text, text.Color, text.Facing, text.Size) = ("+125 Rg", color, Facing.Camera, 1.3f));
                break;
            case 5:
                var bubble = Primitives.Create(Primitives.Sphere, tower.Transform);
                bubble.Transform.LocalScale = new Vector3(6);
                bubble.SharedMaterial = Material.Additive(color);
                bubble.SharedMaterial.Hollow = 1;
                break;
            case 6:
                var fire = top.Add<ParticleSystem>();
                (fire.BurstCount, fire.ShapeRadius, fire.StartSize, fire.StartColor) = (40, 2, 1.5f, color);
                fire.Play();
                break;
        }
    }
}
