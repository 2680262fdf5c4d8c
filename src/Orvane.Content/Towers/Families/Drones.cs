namespace Orvane.Content.Towers.Families;

/// <summary>
/// The drone hangars. Their drones fly out over the lane and fire the hangar's gun themselves, so they cover more ground than
/// any turret. Rotor drones and rocket carriers take turns, one sortie per reload against a random enemy; lens drones
/// and darts each stalk an enemy of their own and circle it until it dies.
/// </summary>
public sealed class DroneHangars : ITowerFamily
{
    private const float HoverHeight = 0.12f;

    // Big enough to be followed over the lane from the battle camera.
    private const float DroneScale = 1.3f;

    public IEnumerable<TowerDesign> Designs =>
    [
        Hangar<DroneUnit>(TowerType.Drones, DroneModels.Drones, DroneModels.Striker, range: 3.5f, bulletSpeed: 34),
        Hangar<DroneUnit>(TowerType.RocketDrones, DroneModels.RocketDrones, DroneModels.Carrier, range: 4.5f, bulletSpeed: 18),
        Hangar<LaserDroneUnit>(TowerType.LaserDrones, DroneModels.LaserDrones, DroneModels.Lens, range: 4, bulletSpeed: 0),
        Hangar<BlasterDroneUnit>(TowerType.BlasterDrones, DroneModels.BlasterDrones, DroneModels.Dart, range: 3.5f, bulletSpeed: 26),
    ];

    // The body unfolds from the pad, bobs while it flies and jerks back at each barrel's shot.
    private static AnimatorGraph Graph() => DroneTemplate.Graph(
        unpack: new AnimationClip("unpack", 0.6f)
            .Scale("body", (0, 0.7f, 0.4f, 0.7f), (0.7f, 1.1f, 1.1f, 1.1f), (1, 1, 1, 1))
            .Move("body", (0, 0, 0, 0), (1, 0, HoverHeight, 0)),
        attack: new AnimationClip("volley", Drone.DefaultAnimationTime)
            .Move("body", (0, 0, HoverHeight, 0), (0.22f, 0, HoverHeight, -0.12f), (0.34f, 0, HoverHeight, 0),
                (0.44f, 0, HoverHeight, -0.12f), (0.6f, 0, HoverHeight, 0), (1, 0, HoverHeight, 0)),
        hover: new AnimationClip("hover", 1.6f).Move("body", (0, 0, HoverHeight, 0), (0.5f, 0, HoverHeight + 0.1f, 0),
            (1, 0, HoverHeight, 0)).Looped(),
        docked: new AnimationClip("docked", 1).Move("body", (0, 0, 0, 0), (1, 0, 0, 0)));

    private static TowerDesign Hangar<TDrone>(TowerType type, Model hangar, Model drone, float range, float bulletSpeed)
        where TDrone : Drone, new() => new(type, hangar, (tower, _) =>
    {
        tower.Visual<DronesTowerVisual>();
        var graph = Graph();
        for (var i = 0; i < DroneModels.Pads; i++)
        {
            var body = new SceneObject($"Drone{i}");
            body.Transform.LocalPosition = DroneModels.Pad(i);
            body.Transform.LocalEulerAngles = new Vector3(0, i * 360f / DroneModels.Pads + 180, 0);
            body.Transform.LocalScale = new Vector3(DroneScale);
            var parts = drone.Build(body, TowerSkins.Plain);
            var unit = tower.AddDrone<TDrone>(body, graph);
            (unit.BarrelEndLeft, unit.BarrelEndRight) = (parts["barrelL"], parts["barrelR"]);
            (unit.Range, unit.BulletSpeed) = (range, bulletSpeed);

            // A called-back drone waits where it was, and says so.
            unit.DisableSprite.Hang(Fx.Icon("fx_offline", Color.White, 0.7f).SceneObject, 0.7f);
        }
    });
}
