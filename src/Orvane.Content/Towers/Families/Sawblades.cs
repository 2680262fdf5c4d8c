using Orvane.Game.Visuals.Towers.Sawblades;

namespace Orvane.Content.Towers.Families;

/// <summary>
/// The blade launchers. Both take a share of each unit's health with the first blade that bites it and crit more often than
/// other guns. The Sawblade throws straight at where its target stands; the Mk II's blade homes in and bursts, stunning the
/// crowd around it.
/// </summary>
public sealed class Sawblades : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Sawblade, SawbladeModels.Sawblade, (tower, _) => tower.Visual<SawbladeTowerVisual>(visual =>
            (visual.noneSaw, visual.airSaw, visual.fireSaw, visual.waterSaw, visual.earthSaw) = SawbladeEffects.Blades().ByElement())),
        new(TowerType.SawbladeV2, SawbladeModels.SawbladeV2, (tower, parts) => tower.Visual<SawbladeV2TowerVisual>(visual =>
        {
            visual.sawPrefabs = SawbladeEffects.HomingBlades();
            visual.leftBorder = parts["jawL"];
            visual.rightBorder = parts["jawR"];
            visual.backBorder = parts["ram"];
            (visual.stunAOE, visual.percentAOEDamage, visual.stunDuration) = (2.2f, 0.35f, 0.6f);
            visual.realStun = visual.stunDuration;
        })),
    ];
}
