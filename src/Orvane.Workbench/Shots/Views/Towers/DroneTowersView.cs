namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>
/// The swarm, the drone hangars and the mine layers at work on a real lane, each in another element: motes pouring out of
/// the swarm, drones out over the lane with their shots and beams, and mines in the air and armed on the ground.
/// </summary>
public sealed class DroneTowersView : BattleTowersView
{
    private static readonly (TowerType Type, ElementType Element, float X, float Z)[] DroneLine =
    [
        (TowerType.EnergySwarm, ElementType.Air, -22, 5), (TowerType.Drones, ElementType.Fire, -14, -5),
        (TowerType.RocketDrones, ElementType.Earth, -6, 5), (TowerType.LaserDrones, ElementType.Water, 2, -5),
        (TowerType.BlasterDrones, ElementType.None, 10, 5), (TowerType.Saboteur, ElementType.Fire, 18, -5),
        (TowerType.SaboteurV2, ElementType.Water, 24, 5),
    ];

    public override IEnumerable<string> Names => ["drone-towers", "drone-towers-close"];

    // Late enough for the drones to be out over the lane and the first mines to lie armed.
    protected override float Moment => 3.4f;

    protected override IReadOnlyList<(TowerType Type, ElementType Element, float X, float Z)> Towers => DroneLine;
}
