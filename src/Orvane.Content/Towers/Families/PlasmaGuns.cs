namespace Orvane.Content.Towers.Families;

/// <summary>
/// The plasma guns. Their balls are slow and hurt only where they burst, so they want a basis with an area and a packed
/// lane; in return each burst is heavy. The second fires three balls a volley, scattered round its target.
/// </summary>
public sealed class PlasmaGuns : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Plasma, PlasmaModels.Plasma, (tower, parts) => tower.Visual<PlasmaTowerVisual>(visual =>
        {
            visual.movingPart = parts["barrel"];
            visual.AttackPoint = parts["muzzle"];
        })),
        new(TowerType.PlasmaV2, PlasmaModels.PlasmaV2, (tower, parts) => tower.Visual<PlasmaV2TowerVisual>(visual =>
        {
            visual.movingParts = [.. Enumerable.Range(0, PlasmaV2TowerVisual.Barrels).Select(i => parts[$"barrel{i}"])];
            visual.attackPoints = [.. Enumerable.Range(0, PlasmaV2TowerVisual.Barrels).Select(i => parts[$"muzzle{i}"])];
            visual.AttackPoint = visual.attackPoints[^1];
        })),
    ];
}
