/*
 * Sorts the module kinds into the fixed categories that the list filters by and counts. The arrays
 * hold kind names without levels; their order is also the order in which the locked cells of
 * browse mode appear. Twins adds the unstable variant of a kind right after it, and a kind written
 * out directly has a single entry. GetModuleByType hands out copies, so a caller may change its
 * list without touching the categories.
 */
namespace Orvane.Game.Menu.Workshop;

// The game's module kinds by category. A kind that stands in no list never shows in the workshop.
public sealed partial class SelectModHelper : Component
{
    private static readonly string[] baseMods = Twins("AttackSpeedUp", "DamageUp", "RangeUp");
    private static readonly string[] miscMods = [.. Twins("DamageAura", "RangeAura", "SpeedAura"), "LevelUp", "Mirror", "StableModule"];
    private static readonly string[] economyMods = ["Income", "EnergyOnKill", "LivesUpOnKill", "Overkill", "CostDecrease", "Recycle"];

    private static readonly string[] attackMods =
        Twins("PercentDamage", "DesolatorOnHit", "DamageFromEnergy", "CriticalStrike", "Charge", "ChainAttack");

    private static readonly string[] debuffMods = [.. Twins("Fear", "SlowOnHit", "Burn", "StunOnHit"), "AOEBurn"];
    private static readonly string[] buffMods = Twins("EnergyOnHit", "RangeHeatUp", "DamageHeatUp", "AttackSpeedHeatUp");

    private static readonly string[] onKillMods =
        ["AOEDamageOnKill", "AOESlowOnKill", "AOEStunOnKill", "DamageStackOnKill", "RangeStackOnKill", "SpeedStackOnKill"];

    /// <summary>A new list of the category's kinds, each unstable variant after its stable twin.</summary>
    public static List<string> GetModuleByType(ChestModuleType type) => type switch
    {
        ChestModuleType.ALL => [.. baseMods, .. miscMods, .. economyMods, .. attackMods, .. debuffMods, .. buffMods, .. onKillMods],
        ChestModuleType.ATTACK => [.. attackMods],
        ChestModuleType.BASE => [.. baseMods],
        ChestModuleType.MISC => [.. miscMods],
        ChestModuleType.ECONOMY => [.. economyMods],
        ChestModuleType.DEBUFF => [.. debuffMods],
        ChestModuleType.BUFF => [.. buffMods],
        ChestModuleType.ONKILL => [.. onKillMods],
        _ => [],
    };

    /// <summary>
    /// Three kinds give six names, as in baseMods: AttackSpeedUp, its unstable variant, DamageUp,
    /// its unstable variant, and so on.
    /// </summary>
    private static string[] Twins(params string[] kinds) => [.. kinds.SelectMany(kind => new[] { kind, kind + ModulePrototype.UnstableKey })];
}
