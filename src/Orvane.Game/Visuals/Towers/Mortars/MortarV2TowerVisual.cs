namespace Orvane.Game.Visuals.Towers.Mortars;

/// <summary>
/// The vacuum mortar: its turn only starts the firing clip, and the shell leaves when the clip's event says so. It also
/// rewards its combo's attack-speed module.
/// </summary>
public sealed class MortarV2TowerVisual : MortarTowerVisual
{
    /// <summary>The attack-speed bonus by the level of the combo's last attack-speed module.</summary>
    public static float AttackSpeedBonus(int level) => level is >= 1 and <= 5 ? (level - 1) * Synergy.Step : 4 * Synergy.Step;

    protected override void SetTowerData(TowerBase tower)
    {
        var level = tower.ComboModules<AttackSpeedUp>().LastOrDefault()?.level ?? 0;
        tower.BoostAttackSpeed(AttackSpeedBonus(level));
        base.SetTowerData(tower);
    }

    protected override void OnAttackAligned() => MyAnimator?.SetTrigger(AttackTrigger);
}
