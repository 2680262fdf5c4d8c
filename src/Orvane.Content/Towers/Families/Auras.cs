namespace Orvane.Content.Towers.Families;

/// <summary>
/// The beacons. They fire nothing: every few seconds each lends its neighbours damage, attack speed or range, one more tower
/// for each level. They earn their price beside the heaviest guns.
/// </summary>
public sealed class Auras : ITowerFamily
{
    // As far as the beacons reach; the rules hold the number.
    private const float Reach = 8;

    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.DamageAuraTower, AuraModels.DamageAura, (tower, parts) => Wire(tower,
            new AnimationClip("crown", 6).Spin("mount", y: 360).Bob("mount", y: 0.08f, cycles: 2))),
        new(TowerType.SpeedAuraTower, AuraModels.SpeedAura, (tower, parts) => Wire(tower,
            new AnimationClip("rings", 3).Spin("ringOuter", y: 360).Spin("ringInner", y: -720))),
        new(TowerType.RangeAuraTower, AuraModels.RangeAura, (tower, parts) => Wire(tower,
            new AnimationClip("sweep", 8).Spin("mount", y: 360))),
    ];

    private static void Wire(TowerTemplate tower, AnimationClip idle)
    {
        tower.Visual<AuraTowerVisual>(visual =>
        {
            visual.myAura = tower.Root.Require<Aura>();
            (visual.noneEffect, visual.airEffect, visual.fireEffect, visual.waterEffect, visual.earthEffect) =
                Fx.PerElement(color => tower.Look.Hang(AuraEffects.Pulse(color, Reach).SceneObject).Require<ParticleSystem>())
                    .ByElement();
        });
        tower.Idle(idle);
    }
}
