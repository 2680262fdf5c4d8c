namespace Orvane.Game.Visuals.Towers.Gatling;

/// <summary>The heavy gatling, with a flash for every muzzle and a bonus from its whole recipe.</summary>
public sealed class GatlingV2TowerVisual : GatlingTowerVisual
{
    protected override string CurrentTrigger => "AttackState1";

    protected override int FlashCount => originExplosion.Length;

    protected override void SetTowerData(TowerBase tower) =>
        tower.BoostDamage(Synergy.Summed(tower.ComboLevels(module => module is DamageUp or CriticalStrike or Burn)));
}
