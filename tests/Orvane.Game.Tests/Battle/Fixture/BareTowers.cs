namespace Orvane.Game.Tests.Battle.Fixture;

/// <summary>All 41 weapons with their real entities, AIs and guns, but with the plainest visual that lets each act.</summary>
public static class BareTowers
{
    public const int DroneCount = 3;

    private static readonly AnimatorGraph DroneGraph =
        DroneTemplate.Graph(new AnimationClip("unpack", 0.5f), new AnimationClip("attack", Drone.DefaultAnimationTime));

    /// <summary>Puts them in the place of the shipped templates until the world is reset.</summary>
    public static void Install()
    {
        foreach (var type in Enum.GetValues<TowerType>())
        {
            Assets.Substitute(Combo.TemplateName(type), () => Make(type));
        }
    }

    private static SceneObject Make(TowerType type)
    {
        var tower = TowerRules.For(type);
        for (var i = 0; i < DroneCount; i++)
        {
            _ = type switch
            {
                TowerType.Drones or TowerType.RocketDrones => tower.AddDrone<DroneUnit>(new SceneObject("Drone"), DroneGraph),
                TowerType.LaserDrones => tower.AddDrone<LaserDroneUnit>(new SceneObject("Drone"), DroneGraph),
                TowerType.BlasterDrones => tower.AddDrone<BlasterDroneUnit>(new SceneObject("Drone"), DroneGraph),
                _ => (Drone?)null,
            };
        }

        if (type == TowerType.Flamethrower)
        {
            tower.FlameFrom(tower.Look.Transform);
        }

        return type == TowerType.Default
            ? tower.Visual<DefaultTowerVisual>(visual => visual.BulletSpeed = 60).Root
            : tower.Visual<InstantTowerVisual>().Root;
    }
}
