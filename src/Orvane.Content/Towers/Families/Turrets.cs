namespace Orvane.Content.Towers.Families;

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
    ];
}
