namespace Orvane.Content.Towers.Families;

/// <summary>The guns that throw metal. A drum that spins and sprays, and a rail that charges and strikes once.</summary>
public sealed class Kinetics : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Gatling, KineticModels.Gatling, (tower, parts) => tower.Visual<GatlingTowerVisual>(visual =>
            WireGatling(tower, parts, visual, "AttackState", "drum"))),
        new(TowerType.GatlingV2, KineticModels.GatlingV2, (tower, parts) => tower.Visual<GatlingV2TowerVisual>(visual =>
            WireGatling(tower, parts, visual, "AttackState1", "drumR", "drumL"))),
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

    // Each drum spins a third of a turn for each burst, and flashes as its first barrel lines up; the second a moment later.
    private static void WireGatling(TowerTemplate tower, ModelParts parts, GatlingTowerVisual visual, string trigger, params string[] drums)
    {
        visual.LookPoint = parts["mount"];
        visual.originExplosion = [.. drums.Select(drum => parts[drum.Replace("drum", "muzzle")].SceneObject)];
        visual.ExplosionPrefabs = Fx.PerElement(KineticEffects.GatlingFlash);
        visual.BulletPrefab = Fx.PerElement(KineticEffects.GatlingTracer);
        var burst = new AnimationClip("burst", 0.24f);
        for (var i = 0; i < drums.Length; i++)
        {
            burst.Spin(drums[i], z: i % 2 == 0 ? 120 : -120).Move(drums[i], (0, 0, 0, 0), (0.2f, 0, 0, -0.08f), (1, 0, 0, 0))
                .Event(0.05f + i * 0.3f, GatlingTowerVisual.FlashEvent(i));
        }

        visual.MyAnimator = tower.Animate(AnimatorGraph.OnTrigger(trigger, burst));
    }
}
