namespace Orvane.Content.Towers.Families;

/// <summary>
/// The plain turret that every tower starts as, and the blaster: a heavier gun that never drops a shot it has begun, and
/// that buys extra damage with battle energy as it heats up.
/// </summary>
public sealed class Turrets : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Default, TurretModels.Default, (tower, _) => tower.Visual<DefaultTowerVisual>(visual =>
        {
            visual.EffectType = TowerType.Default;
            visual.BulletSpeed = 38;
            visual.myAnim = tower.Animate(AnimatorGraph.OnTrigger("Attack",
                new AnimationClip("recoil", 0.3f).Move("barrel", (0.12f, 0, 0, -0.4f), (1, 0, 0, 0))));
        })),
        new(TowerType.Blaster, TurretModels.Blaster, (tower, parts) => tower.Visual<BlasterTowerVisual>(visual =>
        {
            visual.barrel = parts["muzzle"];
            visual.BulletSpeed = 34;
            visual.effectType = TowerType.Blaster;
        })),
    ];
}
