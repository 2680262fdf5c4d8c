namespace Orvane.Workbench.Shots.Views;

/// <summary>The mortars, rockets and flamethrowers at work on the same real lane, in all five elements.</summary>
public sealed class ArtilleryBattleView : BattleTowersView
{
    public override IEnumerable<string> Names => ["battle-artillery", "battle-artillery-close"];

    protected override IReadOnlyList<(TowerType Type, ElementType Element, float X, float Z)> Towers =>
    [
        (TowerType.Mortar, ElementType.None, -20, 5), (TowerType.VacuumMortar, ElementType.Air, -10, -5),
        (TowerType.Mortar, ElementType.Fire, 0, 5), (TowerType.VacuumMortar, ElementType.Water, 10, -5),
        (TowerType.Mortar, ElementType.Earth, 20, 5), (TowerType.VacuumMortar, ElementType.Fire, -15, -5.5f),
    ];
}
