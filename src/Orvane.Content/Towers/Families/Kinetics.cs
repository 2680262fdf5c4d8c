namespace Orvane.Content.Towers.Families;

/// <summary>The guns that throw metal. A drum that spins and sprays, and a rail that charges and strikes once.</summary>
public sealed class Kinetics : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Gatling, KineticModels.Gatling, (tower, parts) => tower.Visual<GatlingTowerVisual>(visual =>
            WireGatling(tower, parts, visual, "AttackState"))),
        new(TowerType.GatlingV2, KineticModels.Gatling, (tower, parts) => tower.Visual<GatlingV2TowerVisual>(visual =>
            WireGatling(tower, parts, visual, "AttackState1"))),
        new(TowerType.Gauss, KineticModels.Gauss, (tower, parts) => tower.Visual<GaussTowerVisual>(visual =>
        {
            visual.GaussTowerProjectilePrefab = ShotEffects.GaussSlug();
            var coils = parts["coils"].SceneObject;
            (visual.noneCharge, visual.airCharge, visual.fireCharge, visual.waterCharge, visual.earthCharge) =
                Fx.PerElement(color => coils.Hang(KineticEffects.GaussCharge(color).SceneObject).Require<GaussTowerCharge>())
                    .ByElement();
            tower.Idle(new AnimationClip("hum", 2.4f).Bob("coils", y: 0.03f));
        })),
    ];

    // The drum spins a third of a turn for each burst, and the flash comes as the first barrel lines up.
    private static void WireGatling(TowerTemplate tower, ModelParts parts, GatlingTowerVisual visual, string trigger)
    {
        visual.LookPoint = parts["mount"];
        visual.originExplosion = [parts["muzzle"].SceneObject];
        visual.ExplosionPrefabs = Fx.PerElement(KineticEffects.GatlingFlash);
        visual.BulletPrefab = Fx.PerElement(KineticEffects.GatlingTracer);
        visual.MyAnimator = tower.Animate(AnimatorGraph.OnTrigger(trigger, new AnimationClip("burst", 0.24f)
            .Spin("drum", z: 120)
            .Move("drum", (0, 0, 0, 0), (0.2f, 0, 0, -0.08f), (1, 0, 0, 0))
            .Event(0.05f, GatlingTowerVisual.FlashEvent(0))));
    }
}
