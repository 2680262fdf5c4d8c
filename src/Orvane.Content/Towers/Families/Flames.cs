namespace Orvane.Content.Towers.Families;

/// <summary>The flamethrower: a short reach, and damage that keeps burning along its whole jet.</summary>
public sealed class Flames : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Flamethrower, FlameModels.Flamethrower, (tower, parts) =>
        {
            tower.Visual<FlamethrowerTowerVisual>(visual =>
            {
                var muzzle = parts["muzzle"].SceneObject;
                visual.Flames = Fx.PerElement(color => muzzle.Hang(FlameEffects.Jet(color).SceneObject).Require<ParticleSystem>());
            });
            tower.FlameFrom(parts["mount"]);
        }),
    ];
}
