namespace Orvane.Content.Towers.Families;

/// <summary>
/// The lightning towers. Every jump of a chain is a full hit, so they thin out a packed column; the Tesla chains from its
/// target, and the second Tesla strikes several units in range at once and chains from each.
/// </summary>
public sealed class Disruptors : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Tesla, DisruptorModels.Tesla, (tower, parts) => tower.Visual<DisruptorTowerVisual>(visual =>
        {
            Wire(tower, parts, visual);
            visual.dist = 5;
        })),
        new(TowerType.TeslaV2, DisruptorModels.TeslaV2, (tower, parts) => tower.Visual<TeslaV2TowerVisual>(visual =>
        {
            Wire(tower, parts, visual);
            visual.dist = 5.5f;
            (visual.WhiteLightning, visual.airLightning, visual.fireLightning, visual.waterLightning, visual.earthLightning) =
                Fx.PerElement(DisruptorEffects.StandingLightning).ByElement();
        })),
    ];

    private static void Wire(TowerTemplate tower, ModelParts parts, LightningTowerVisual visual)
    {
        visual.towerObject = parts["orb"];
        visual.lightning = tower.Look.AddChild(DisruptorEffects.Arc().SceneObject).Require<LineRenderer>();
        visual.lightning.SceneObject.SetActive(false);
        (visual.whiteBall, visual.airBall, visual.fireBall, visual.waterBall, visual.earthBall) =
            Fx.PerElement(DisruptorEffects.Ball).ByElement();
        (visual.NoneLineTexture, visual.AirLineTexture, visual.FireLineTexture, visual.WaterLineTexture, visual.EarthLineTexture) =
            Fx.PerElement(DisruptorEffects.ArcTexture).ByElement();
        (visual.NoneAoeEffect, visual.AirAoeEffect, visual.FireAoeEffect, visual.WaterAoeEffect, visual.EarthAoeEffect) =
            Fx.PerElement(DisruptorEffects.Burst).ByElement();
    }
}
