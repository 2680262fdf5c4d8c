namespace Orvane.Content.Models.Units;

/// <summary>
/// How one kind of enemy looks and moves. Every model has the parts "frame" (the whole figure, about its feet) and "body",
/// and the point "hit" that shots aim at.
/// </summary>
[Shared]
public sealed class UnitModel(string title, float height, Action<ModelPart> describe)
{
    /// <summary>The animator's integer: 0 stunned, 1 moving, 2 and above the ways of dying.</summary>
    public const string StateParameter = "state";

    private const float Fade = 0.12f;

    public Model Model { get; } = new(title, root =>
    {
        root.Point("hit", 0, height * 0.55f, 0);
        describe(root.Part("frame"));
    });

    /// <summary>To the top of the head, for placing bars.</summary>
    public float Height => height;

    /// <summary>The material of each level, which sets the accent colour.</summary>
    public required IReadOnlyList<Material> Skins { get; init; }

    public required AnimationClip Walk { get; init; }

    public AnimationClip Stunned { get; init; } = UnitClips.Dazed;

    /// <summary>Each ends with the figure gone, within the two seconds that a death is given.</summary>
    public required IReadOnlyList<AnimationClip> Deaths { get; init; }

    /// <summary>The act of its ability, if that has one.</summary>
    public AnimationClip? Special { get; init; }

    /// <summary>The animator trigger that plays <see cref="Special"/> during the walk.</summary>
    public string? SpecialTrigger { get; init; }

    public AnimatorGraph Graph => field ??= BuildGraph();

    /// <summary>The diameters of a bubble that holds it, centred on <c>Model.Bounds.Center</c>.</summary>
    public Vector3 BubbleSize => Vector3.Max(Model.Bounds.Size, new Vector3(height * 0.8f)) * 1.35f;

    /// <summary>An instance in the skin of a level, with a shadow and an <see cref="Animator"/> on its root.</summary>
    public ModelParts Build(SceneObject? parent = null, int level = 0)
    {
        var parts = BuildWithoutAnimator(parent, level);
        parts.Root.Add<Animator>(animator => animator.Graph = Graph).SetInteger(StateParameter, 1);
        return parts;
    }

    /// <summary>For the Mirebrood, whose clips are played one by one through a <see cref="ClipPlayer"/>.</summary>
    public ModelParts BuildWithoutAnimator(SceneObject? parent = null, int level = 0)
    {
        var parts = Model.Build(parent, Skins[level]);
        var size = Model.Bounds.Size;
        parts["frame"].SceneObject.Add<BlobShadow>(shadow => shadow.Radius = (size.X + size.Z) * 0.32f);
        return parts;
    }

    internal static Material[] SkinsOf(float gloss, params string[] accents) =>
        Array.ConvertAll(accents, accent => new Material
        {
            Name =
            $"Skin {accent}",
            Accent = Color.Hex(accent),
            Rim = 1,
            Gloss = gloss
        });

    private AnimatorGraph BuildGraph()
    {
        var (stunned, moving) = (When.Equal(StateParameter, 0), When.Equal(StateParameter, 1));
        var graph = new AnimatorGraph().State(Walk).State(Stunned)
            .Go(Walk.Name, Stunned.Name, stunned, Fade).Go(Stunned.Name, Walk.Name, moving, Fade);
        for (var i = 0; i < Deaths.Count; i++)
        {
            // The last death also stands in for any higher number.
            var when = i + 1 < Deaths.Count ? When.Equal(StateParameter, 2 + i) : When.AtLeast(StateParameter, 2 + i);
            graph.State(Deaths[i]).FromAny(Deaths[i].Name, when, Fade).Go(Deaths[i].Name, Walk.Name, moving);
        }

        return Special is null || SpecialTrigger is null
            ? graph
            : graph.State(Special).Go(Walk.Name, Special.Name, When.Trigger(SpecialTrigger), Fade)
                .Go(Special.Name, Stunned.Name, stunned, Fade).Then(Special.Name, Walk.Name, Fade);
    }
}
