/*
 * Gives the battle staged by BattleTowersView another set of weapons and a later moment. The
 * inherited Stage reads these overrides and does the work, and the -close ending of the second
 * name is what makes it choose the near camera.
 */
namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>The mortars, rockets and flamethrowers at work on the same real lane, in all five elements.</summary>
public sealed class ArtilleryBattleView : BattleTowersView
{
    public override IEnumerable<string> Names => ["battle-artillery", "battle-artillery-close"];

    // When the first shells are landing.
    protected override float Moment => 3.9f;

    /// <summary>
    /// The lane is 4 wide around z 0, so a weapon at z 5 or -5 stands 3 units clear of its edge.
    /// </summary>
    protected override IReadOnlyList<(TowerType Type, ElementType Element, float X, float Z)> Towers =>
    [
        (TowerType.Mortar, ElementType.None, -22, 5), (TowerType.VacuumMortar, ElementType.Air, -16, -5),
        (TowerType.Rocket, ElementType.Fire, -10, 5), (TowerType.Mortar, ElementType.Water, -2, 5),
        (TowerType.Rocket, ElementType.Earth, 6, 5), (TowerType.VacuumMortar, ElementType.Fire, 0, -5),
        (TowerType.Rocket, ElementType.Water, 12, -5), (TowerType.Flamethrower, ElementType.Air, 18, 5),
        (TowerType.Flamethrower, ElementType.None, -9, -4.5f), (TowerType.Flamethrower, ElementType.Earth, 24, -4.5f),
        (TowerType.MultiRocket, ElementType.Fire, -28, -5), (TowerType.MultiRocket, ElementType.Water, 26, 5),
        (TowerType.MultiRocket, ElementType.Air, 6, -5),
    ];
}
