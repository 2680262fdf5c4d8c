using Orvane.Game.Visuals.Towers.CommandPoints;

namespace Orvane.Content.Towers.Families;

/// <summary>
/// The two-gun turrets. The Tactical Point holds a beam and answers with rocket salvos, the Strategic Point pairs a beam
/// with a blaster, and the Command Point fires a twin blaster and salvos. The pods and the twin blaster fire at the events
/// of their clips, so the clips carry their damage.
/// </summary>
public sealed class CommandPoints : ITowerFamily
{
    /// <summary>How far a pod slides out of its housing to fire, sideways and up, and how far it kicks back.</summary>
    private const float PodOut = 0.16f;
    private const float PodRise = 0.18f;
    private const float PodKick = 0.2f;

    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.TacticalPoint, CommandModels.TacticalPoint, (tower, parts) => tower.Visual<TacticalPointVisual>(visual =>
        {
            Guns(visual, tower);
            Pods(visual, parts);
            visual.LaserStartPoint = parts["beam"];
        })),
        new(TowerType.StrategicPoint, CommandModels.StrategicPoint, (tower, parts) => tower.Visual<StrategicPointTowerVisual>(visual =>
        {
            Guns(visual, tower);
            visual.LaserStartPoint = parts["beam"];
            visual.BlasterBarrelEnd = [parts["boltL"], parts["boltR"]];
        })),
        new(TowerType.CommandPoint, CommandModels.CommandPoint, (tower, parts) => tower.Visual<CommandPointTowerVisual>(visual =>
        {
            Guns(visual, tower);
            Pods(visual, parts);
            var blaster = parts["blaster"].SceneObject;
            visual.BlasterAnimator = blaster.Add<Animator>(animator => animator.Graph = TwinBlaster());
            visual.BlasterRelay = blaster.Add<AnimatorEventRelay>();
            visual.LeftBlasterBarrel = parts["boltL"];
            visual.RightBlasterBarrel = parts["boltR"];
        })),
    ];

    // The first gun is the one the basis lists first: the beam, or the command point's blaster.
    private static void Guns(DualAttackerTowerVisual visual, TowerTemplate tower)
    {
        visual.atk1 = (DualAttacker)tower.Guns[0];
        visual.atk2 = (DualAttacker)tower.Guns[1];
    }

    private static void Pods(RocketPodTowerVisual visual, ModelParts parts)
    {
        var (left, right) = (parts["podL"].SceneObject, parts["podR"].SceneObject);
        visual.LeftRocketAnimator = left.Add<Animator>(animator => animator.Graph = Pod(-1));
        visual.RightRocketAnimator = right.Add<Animator>(animator => animator.Graph = Pod(1));
        visual.LeftRelay = left.Add<AnimatorEventRelay>();
        visual.RightRelay = right.Add<AnimatorEventRelay>();
        visual.LeftBarrel = [.. CommandModels.TubesOf("podL").Select(tube => parts[tube])];
        visual.RightBarrel = [.. CommandModels.TubesOf("podR").Select(tube => parts[tube])];
        visual.RocketShots = 2 * CommandModels.TubesPerPod;
    }

    /// <summary>A pod slides out, kicks back once for each rocket and slides home; its events pace the salvo.</summary>
    private static AnimatorGraph Pod(float side)
    {
        var (x, y) = (side * PodOut, PodRise);
        return new AnimatorGraph()
            .State("closed")
            .State(new AnimationClip("open", 0.3f).Move("", (1, x, y, 0)).Event(1, RocketPodTowerVisual.Opened))
            .State(new AnimationClip("ready", 1).Move("", (0, x, y, 0), (1, x, y, 0)).Looped())
            .State(new AnimationClip("fire", 0.22f).Move("", (0, x, y, 0), (0.2f, x, y, -PodKick), (1, x, y, 0))
                .Event(1, RocketPodTowerVisual.ShotFinished))
            .State(new AnimationClip("close", 0.3f).Move("", (0, x, y, 0), (1, 0, 0, 0)).Event(1, RocketPodTowerVisual.Closed))
            .Go("closed", "open", When.Trigger(RocketPodTowerVisual.OPEN))
            .Then("open", "ready")
            .Go("ready", "fire", When.Trigger(RocketPodTowerVisual.ATK_TRIGGER))
            .Go("ready", "close", When.Trigger(RocketPodTowerVisual.CLOSE))
            .Then("fire", "ready")
            .Then("close", "closed");
    }

    /// <summary>
    /// The twin blaster: each barrel kicks back as its bolt leaves. The clip lasts as long as the blaster's clip is meant to
    /// at speed 1, and the visual sets the speed so that it fills one attack delay.
    /// </summary>
    private static AnimatorGraph TwinBlaster() => new AnimatorGraph()
        .State("idle")
        .State(new AnimationClip("twin fire", CommandPointTowerVisual.BlasterAnimationDefaultTime)
            .Move("barrelL", (0.25f, 0, 0, 0), (0.3f, 0, 0, -0.22f), (0.55f, 0, 0, 0))
            .Move("barrelR", (0.55f, 0, 0, 0), (0.6f, 0, 0, -0.22f), (0.85f, 0, 0, 0))
            .Event(0.25f, CommandPointTowerVisual.LeftShot)
            .Event(0.55f, CommandPointTowerVisual.RightShot)
            .Event(1, RocketPodTowerVisual.ShotFinished), CommandPointTowerVisual.BLASTER_SPEED)
        .Go("idle", "twin fire", When.Trigger(CommandPointTowerVisual.BLASTER_TRIGGER))
        .Go("twin fire", "twin fire", When.Trigger(CommandPointTowerVisual.BLASTER_TRIGGER))
        .FromAny("idle", When.Trigger(CommandPointTowerVisual.BLASTER_INTERRUPED))
        .Then("twin fire", "idle");
}
