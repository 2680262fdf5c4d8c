namespace Orvane.Content.Models.Kit;

/// <summary>
/// A tree of named parts, described in code. Its meshes are built once, on first use, and every instance shares them,
/// so keep each model in a static property.
/// </summary>
/// <example><code>
/// public static Model Cannon { get; } = new("Cannon", root =>
/// {
///     root.Cylinder(Steel, 1.2f, 0.5f, bevel: 0.15f);
///     root.Block(Paint.AccentGlow, 0.4f, 0.1f, 0.1f).At(0, 0.25f, 1.1f).Radial(4);
///     var mount = root.Part("mount", y: 1);
///     mount.Box(Steel, 1.2f, 0.8f, 1.4f).Taper(0.8f, 0.7f).At(0, 1, 0);
///     mount.Cylinder(Dark, 0.15f, 1.4f).Forward().At(0.3f, 1, 0.5f).Mirror();
///     mount.Point("muzzle", 0, 1, 1.9f);
/// });
/// </code></example>
[Shared]
public sealed class Model(string name, Action<ModelPart> describe)
{
    private ModelPart? built;

    public string Name => name;

    /// <summary>How dark the creases are baked, from 0 to 1.</summary>
    public float Occlusion { get; init; } = 0.55f;

    /// <summary>Whether a floor at height 0 shades its foot. Turn it off for things that fly.</summary>
    public bool OnGround { get; init; } = true;

    public int TriangleCount => Root.SelfAndBelow().Sum(part => part.Mesh?.TriangleCount ?? 0);

    /// <summary>The box around the model at rest.</summary>
    public Bounds Bounds => Mesh.Bounds;

    /// <summary>All parts at rest as one mesh, for props that never move.</summary>
    public Mesh Mesh => field ??= Mesh.Merge(name, Root.SelfAndBelow()
        .Where(part => part.Mesh is not null)
        .Select(part => (part.Mesh!, Matrix4x4.CreateTranslation(part.Pivot))));

    private ModelPart Root => built ??= Bake();

    /// <summary>Makes an object for each part. Without a parent the result is a template.</summary>
    public ModelParts Build(SceneObject? parent = null, Material? material = null)
    {
        var root = Instantiate(Root, Vector3.Zero, material);
        parent?.AddChild(root);
        return new ModelParts(root);
    }

    /// <summary>Stands the model somewhere for good, as scenery.</summary>
    public MeshRenderer Place(SceneObject parent, Vector3 position, float yaw = 0, float scale = 1, Material? material = null)
    {
        var prop = parent.AddChild(name, position);
        prop.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        prop.Transform.LocalScale = new Vector3(scale);
        return prop.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial, renderer.IsStatic) = (Mesh, material, true));
    }

    private static SceneObject Instantiate(ModelPart part, Vector3 parentPivot, Material? material)
    {
        var instance = new SceneObject(part.Name);
        instance.Transform.LocalPosition = part.Pivot - parentPivot;
        if (part.Mesh is not null)
        {
            instance.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (part.Mesh, material));
        }

        foreach (var child in part.Children)
        {
            instance.AddChild(Instantiate(child, part.Pivot, material));
        }

        return instance;
    }

    private ModelPart Bake()
    {
        var root = new ModelPart(name, Vector3.Zero);
        describe(root);
        if (root.SelfAndBelow().CountBy(part => part.Name).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
        {
            throw new InvalidOperationException($"Model '{name}' has two parts named '{repeated}'.");
        }

        var solid = root.SelfAndBelow().Where(part => part.Shapes.Count > 0).ToList();
        var faces = solid.SelectMany(part => part.Shapes).SelectMany(shape => shape.Faces).ToList();
        var baker = new MeshBaker(Occlusion > 0 && faces.Count > 0 ? new OcclusionGrid(faces, OnGround) : null, Occlusion);
        foreach (var part in solid)
        {
            part.Mesh = baker.Bake($"{name}/{part.Name}", part);
            part.Shapes.Clear();
        }

        return root;
    }
}
