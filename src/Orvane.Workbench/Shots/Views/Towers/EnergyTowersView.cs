namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>
/// The lasers and the Teslas at work on a real lane, each in another element: beams held on walkers, the solid-state
/// lasers' split lines, arcs and the chains that jump on from them.
/// </summary>
public sealed class EnergyTowersView : BattleTowersView
{
    private static readonly (TowerType Type, ElementType Element, float X, float Z)[] EnergyLine =
    [
        (TowerType.Laser, ElementType.None, -20, 5), (TowerType.LaserV2, ElementType.Air, -10, -5),
        (TowerType.SolidStateLaser, ElementType.Fire, 0, 5), (TowerType.LiquidStateLaser, ElementType.Water, 10, -5),
        (TowerType.Tesla, ElementType.Earth, 20, 5), (TowerType.TeslaV2, ElementType.Fire, -15, -5),
        (TowerType.Tesla, ElementType.Air, 5, -5),
    ];

    public override IEnumerable<string> Names => ["energy-towers", "energy-towers-close"];

    // A moment at which the Teslas' arcs and jumps are on the screen: they show for only a tenth of a second.
    protected override float Moment => 3.5f;

    protected override IReadOnlyList<(TowerType Type, ElementType Element, float X, float Z)> Towers => EnergyLine;
}
