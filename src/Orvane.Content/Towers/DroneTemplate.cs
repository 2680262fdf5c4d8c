namespace Orvane.Content.Towers;

/// <summary>The working half of a drone: its flight, its gun and the animation events that launch it and fire it.</summary>
public static class DroneTemplate
{
    private const float FlightHeight = 2.5f;

    /// <summary>
    /// The state machine that every drone runs. The clips, which are given their events here, may move any part but the
    /// drone's own object. <paramref name="attack"/> should last <see cref="Drone.DefaultAnimationTime"/>.
    /// </summary>
    public static AnimatorGraph Graph(
        AnimationClip unpack, AnimationClip attack, AnimationClip? hover = null, AnimationClip? docked = null) =>
        new AnimatorGraph()
            .State("docked", docked)
            .State("unpack", unpack.Event(1, nameof(Drone.OnUnpack)))
            .State("hover", hover)
            .State("attack", attack.Event(0.2f, nameof(Drone.ShootRight)).Event(0.4f, nameof(Drone.ShootLeft)), "AttackAnimationSpeed")
            .FromAny("docked", When.Trigger("Dock"), fade: 0.3f)
            .Go("docked", "unpack", When.Trigger("UnPack"))
            .Go("hover", "attack", When.Trigger("Attack"))
            .Go("attack", "attack", When.Trigger("Attack"))
            .Then("unpack", "hover")
            .Then("attack", "hover");

    /// <summary>Makes a drone of <paramref name="body"/> and docks it on the tower, where the body's position says.</summary>
    public static TDrone AddDrone<TDrone>(this TowerTemplate tower, SceneObject body, AnimatorGraph graph)
        where TDrone : Drone, new()
    {
        tower.Root.AddChild(body);
        var drone = body.Add<TDrone>();
        drone.EffectsType = tower.Entity.MyTowerType;
        drone.MyAttacker = (RelayAttacker)tower.Guns[0];
        drone.Controller = body.Add<Animator>(animator => animator.Graph = graph);
        drone.BarrelEndLeft = drone.BarrelEndRight = body.Transform;
        drone.Range = 3.5f;
        drone.BulletSpeed = 30;
        drone.DisableSprite = body.AddChild("DockedMarker");
        drone.DisableSprite.SetActive(false);
        drone.agent = body.Add<NavAgent>(agent =>
        {
            agent.Kind = NavKind.Open;
            agent.BaseOffset = FlightHeight;
            agent.Speed = 8;
            agent.Enabled = false;
        });

        switch (drone)
        {
            case DroneUnit striker when tower.Root.Require<DronesAI>() is var ai:
                ai.DroneUnits = [.. ai.DroneUnits, striker];
                break;
            case StalkerDroneUnit stalker when tower.Root.Require<StalkerDronesAI>() is var ai:
                stalker.CirclingSpeed = 1.2f;
                ai.DroneUnits = [.. ai.DroneUnits, stalker];
                break;
        }

        return drone;
    }
}
