namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>The command points, sawblade launchers and seismic towers at work on the same real lane, in all five elements.</summary>
public sealed class GroundTowersView : BattleTowersView
{
    public override IEnumerable<string> Names => ["ground-towers", "ground-towers-close"];

    // When a beam, a salvo, the blades and a strike are all in the air.
    protected override float Moment => 3.0f;

    public override void Stage(ShotContext shot)
    {
        // A recipe may pass through a combo whose weapon is not built yet; a plain turret stands in for it on the way.
        foreach (var type in Enum.GetValues<TowerType>().Where(type => !TowerCatalogue.All.Any(design => design.Type == type)))
        {
            Assets.Substitute(Combo.TemplateName(type), () => TowerCatalogue.Of(TowerType.Default).MakeTemplate());
        }

        base.Stage(shot);
    }

    protected override IReadOnlyList<(TowerType Type, ElementType Element, float X, float Z)> Towers =>
    [
        (TowerType.TacticalPoint, ElementType.None, -22, 5), (TowerType.SawbladeV2, ElementType.Air, -16, -5),
        (TowerType.Seismic, ElementType.Fire, -9, 5), (TowerType.CommandPoint, ElementType.Water, -9, -5),
        (TowerType.Sawblade, ElementType.Earth, -2, 5), (TowerType.StrategicPoint, ElementType.Fire, 3, -5),
        (TowerType.SawbladeV2, ElementType.Water, 9, 5), (TowerType.TacticalPoint, ElementType.Earth, 15, -5),
        (TowerType.CommandPoint, ElementType.Air, 21, 5), (TowerType.StrategicPoint, ElementType.None, 27, -5),
        (TowerType.Seismic, ElementType.Water, 27, 5), (TowerType.Sawblade, ElementType.Fire, -28, -5),
    ];

}
