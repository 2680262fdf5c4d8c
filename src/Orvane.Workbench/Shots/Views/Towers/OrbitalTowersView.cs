namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>
/// The uplinks at work on a real lane, each in another element: marks closing on walkers, missiles and rockets falling,
/// the laser's beams held from the sky and the prism's column burning along the lane.
/// </summary>
public sealed class OrbitalTowersView : BattleTowersView
{
    // The first five stand within the close view.
    private static readonly (TowerType Type, ElementType Element, float X, float Z)[] Uplinks =
    [
        (TowerType.OrbitalPlatform, ElementType.None, -26, 5), (TowerType.OrbitalLaser, ElementType.Air, -20, -5),
        (TowerType.OrbitalRocket, ElementType.Fire, -14, 5), (TowerType.OrbitalBlaster, ElementType.Water, -8, -5),
        (TowerType.OrbitalPrism, ElementType.Earth, -2, 5), (TowerType.OrbitalPrism, ElementType.Fire, 10, -5),
        (TowerType.OrbitalPlatform, ElementType.Air, 16, 5), (TowerType.OrbitalRocket, ElementType.Water, 22, -5),
    ];

    public override IEnumerable<string> Names => ["orbital-towers", "orbital-towers-close"];

    // When the first strikes are falling and the prisms have heated up.
    protected override float Moment => 4.2f;

    protected override IReadOnlyList<(TowerType Type, ElementType Element, float X, float Z)> Towers => Uplinks;
}
