namespace Orvane.Content.Towers.Families;

/// <summary>
/// The beams. They never miss and lose nothing in flight: the whole attack goes to the gun as the beam opens. The plain
/// laser rewards autoloaders, the second also level-ups, and the solid-state lasers split off half hits to the crowd.
/// </summary>
public sealed class Lasers : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Laser, LaserModels.Laser, (tower, _) => tower.Visual<LaserTowerVisual>(Wire)),
        new(TowerType.LaserV2, LaserModels.LaserV2, (tower, parts) => tower.Visual<LaserTowerVisualV2>(visual =>
        {
            Wire(visual);
            visual.DopAttackPoint = parts["muzzle2"];
        })),
        new(TowerType.SolidStateLaser, LaserModels.SolidStateLaser, (tower, _) => tower.Visual<LaserTowerVisualSolidState>(Wire)),
        new(TowerType.LiquidStateLaser, LaserModels.LiquidStateLaser, (tower, parts) =>
        {
            tower.Visual<LaserTowerVisualSolidState>(Wire);
            tower.Look.Add<LiquidStateLaserTowerVisual>(spirals =>
            {
                spirals.BottomPoints = [.. LaserModels.SpiralStarts.Select(name => parts[name])];
                spirals.TopPoint = parts["tankTop"];
            });
        }),
    ];

    private static void Wire(LaserTowerVisual visual)
    {
        visual.LaserStart = LaserEffects.Lenses();
        visual.LaserEnd = LaserEffects.Scorches();
        visual.LaserRender = LaserEffects.Beams();
    }
}
