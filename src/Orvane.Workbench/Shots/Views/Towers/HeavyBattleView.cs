namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>The blaster, the beacons, the plasma guns and the volcanoes at work on a real lane, in all five elements.</summary>
public sealed class HeavyBattleView : BattleTowersView
{
    public override IEnumerable<string> Names => ["battle-heavy", "battle-heavy-close"];

    // When the first plasma balls are bursting and the volcanoes are in mid-eruption.
    protected override float Moment => 2.55f;

    protected override IReadOnlyList<(TowerType Type, ElementType Element, float X, float Z)> Towers =>
    [
        .. new (TowerType Type, ElementType Element, float X, float Z)[]
        {
            (TowerType.Plasma, ElementType.None, -22, 5), (TowerType.Volcano, ElementType.Fire, -16, 5),
            (TowerType.Blaster, ElementType.Air, -10, -5), (TowerType.DamageAuraTower, ElementType.Fire, -5, 5),
            (TowerType.PlasmaV2, ElementType.Water, 0, 5), (TowerType.Volcano, ElementType.Earth, 6, 5),
            (TowerType.VolcanoV2, ElementType.Water, 0, -5), (TowerType.SpeedAuraTower, ElementType.Water, -4, -5),
            (TowerType.Blaster, ElementType.Earth, 12, -5), (TowerType.RangeAuraTower, ElementType.Air, 18, 5),
            (TowerType.Plasma, ElementType.Fire, 24, -5), (TowerType.PlasmaV2, ElementType.Air, -28, -5),
        }.Where(tower => TowerCatalogue.All.Any(design => design.Type == tower.Type)),
    ];
}
