/*
 * Builds the whole set in code under one stage object, then hands the pieces to a
 * FinalTrailerScene component, which plays the shot. Floor, hive spawner, swarm and robots are
 * made first, because that component takes their materials, renderers, clips, transform and
 * animators. The camera comes last and depends on none of them. EditorObjectActivator sits on the
 * stage itself, so what it decides covers everything below.
 */
using Orvane.Content.Maps.Vellow;
using Orvane.Content.Models.Units;
using Orvane.Content.Models.Units.Brood;
using Orvane.Content.Models.Units.Legion;
using Orvane.Game.Tools.Waves.Trailer;

namespace Orvane.Content.Tools;

/// <summary>
/// The set of the trailer's last shot, on the brood's planet: a young hive that crawls in as a spawner, a ring of the swarm
/// hidden in stealth around it, and a line of robots standing still before it. P plays it; it exists only in a debug run.
/// </summary>
public sealed class FinalTrailerStage : IGameScene
{
    public const string SceneName = "FinalTrailerScene";

    private const float HiveScale = 0.22f;

    public string Name => SceneName;

    public void Build(SceneObject scene)
    {
        var stage = scene.AddChild("FinalTrailer");
        stage.Add<EditorObjectActivator>();
        stage.Add<Atmosphere>(air => new VellowSet().Dress(air));
        for (var x = -9; x < 9; x++)
        {
            // Tile centres lie 4 apart, offset by 2 so edges fall on multiples of 4: x runs from
            // -34 to 34 and z from -22 to 46, reaching further behind the set than in front.
            for (var z = -6; z < 12; z++)
            {
                VellowModels.Tile.Place(stage, new Vector3((x * 4) + 2, 0, (z * 4) + 2));
            }
        }

        // The spawner starts back and to the side; its stop is beside the centre of the set.
        var anchor = stage.AddChild("SpawnerAnchor", new Vector3(0, 0, 4));
        var spawner = anchor.AddChild("Spawner", new Vector3(-3.5f, 0, 5));
        // The clips move this child by its name, "body", which leaves the spawner's own transform
        // free for the scene component to drive.
        var body = spawner.AddChild("body");
        VellowModels.Hive.Build(body).Root.Transform.LocalScale = new Vector3(HiveScale);
        var crawl = new AnimationClip(FinalTrailerScene.MoveAnimation, 0.8f).Looped().Bob("body", y: 0.18f).Swing("body", z: 4)
            .Pulse("body", 0.05f, phase: 0.25f);
        var rest = new AnimationClip(FinalTrailerScene.IdleAnimation, 2.4f).Looped().Pulse("body", 0.03f);
        var clips = spawner.Add<ClipPlayer>(player => player.Clip = rest);

        var stealth = new Material { Name = "Swarm stealth", Accent = Color.Hex("9cff3a"), Rim = 1 };
        stealth.EnableKeyword(Material.Stealth);
        stealth.SetFloat(Material.Stealth, FinalTrailerScene.invisibleStealth);
        var swarm = stage.AddChild("Swarm");
        var kinds = new[] { Skitter.Unit, Mite.Unit, Blighter.Unit };
        var hidden = new List<MeshRenderer>();
        for (var i = 0; i < 9; i++)
        {
            // Nine places 40 degrees apart on an ellipse, 4.2 wide and 3 deep from its centre. The
            // 0.3 turns the ring, so the first stands near x 5.8, z 6.3.
            var angle = (i * MathF.Tau / 9) + 0.3f;
            var spot = swarm.AddChild($"Brood {i}", new Vector3(1.75f + (MathF.Cos(angle) * 4.2f), 0, 5.45f + (MathF.Sin(angle) * 3)));
            spot.Transform.EulerAngles = new Vector3(0, 180, 0);
            var parts = kinds[i % kinds.Length].Build(spot);
            hidden.AddRange(parts.Renderers);
        }

        // One skin, the first kind's, is handed over as the normal material for all the hidden
        // renderers, whichever kind they belong to.
        var skin = kinds[0].Skins[0];
        foreach (var renderer in hidden)
        {
            // All share one material instance, so a single change to its stealth value shows on
            // the whole swarm at once.
            renderer.SharedMaterial = stealth;
        }

        var robots = stage.AddChild("Robots");
        var line = new[] { Bulwark.Unit, Picket.Unit, Bulwark.Unit, Picket.Unit, Bulwark.Unit };
        var animators = new List<Animator>();
        for (var i = 0; i < line.Length; i++)
        {
            // The line bends into a shallow wedge: the middle robot stands at z -3, the outer two
            // at -1.8.
            var spot = robots.AddChild($"Robot {i}", new Vector3((i - 2) * 2.2f, 0, -3 + (MathF.Abs(i - 2) * 0.6f)));
            var parts = line[i].BuildWithoutAnimator(spot);
            // Built without the model's own animator, so this graph alone decides the pose and the
            // robot stands until its state parameter becomes 1.
            animators.Add(parts.Root.Add<Animator>(animator => animator.Graph = StandThenMarch(line[i])));
        }

        stage.Add<FinalTrailerScene>(final =>
        {
            (final.stelsMaterial, final.normMaterial, final.renderers) = (stealth, skin, [.. hidden]);
            (final.zergAnim, final.zergClips, final.zergTransform) = (clips, [crawl, rest], spawner.Transform);
            final.centerAnimator = [.. animators];
            final.SpawnTime = 1.5f;
        });

        var camera = stage.AddChild("Main Camera").Add<Camera>(view => (view.FieldOfView, view.Far) = (40, 200));
        // The rotation must be set before the position, which is worked out from Forward: the
        // camera backs off 19 units from the point (0, 2, 3), keeping that point in the centre of
        // the view.
        camera.Transform.EulerAngles = new Vector3(24, 0, 0);
        camera.Transform.Position = new Vector3(0, 2, 3) - (camera.Transform.Forward * 19);
    }

    /// <summary>Still until its "state" turns 1, then on the march.</summary>
    private static AnimatorGraph StandThenMarch(UnitModel model) =>
        new AnimatorGraph().State("Stand").State(model.Walk).Go("Stand", model.Walk.Name, When.Equal(UnitModel.StateParameter, 1), 0.2f);
}
