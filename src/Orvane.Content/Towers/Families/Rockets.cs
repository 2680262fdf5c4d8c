namespace Orvane.Content.Towers.Families;

/// <summary>
/// The launchers. The Rocket sends one homing rocket that also takes a share of a unit's health; the Multi Rocket answers
/// every attack with a salvo of six that spread over the crowd around its target.
/// </summary>
public sealed class Rockets : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Rocket, RocketModels.Rocket, (tower, parts) => tower.Visual<SingleRocketTowerVisual>(visual =>
        {
            visual.barrel = parts["barrel"];
            visual.AttackPoint = parts["muzzle"];
        })),
        new(TowerType.MultiRocket, RocketModels.MultiRocket, (tower, parts) => tower.Visual<RocketTowerVisual>(visual =>
        {
            visual.rocketPrefab = RocketEffects.SalvoRocket();
            visual.RoketsStartPoints = [.. Enumerable.Range(0, RocketModels.PodTubes.Length).Select(i => parts[$"tube{i}"].SceneObject)];
        })),
    ];
}
