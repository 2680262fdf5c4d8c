namespace Orvane.Game.Visuals.Towers;

/// <summary>The walks over a tower's combo modules and the bonus formulas that the weapons share.</summary>
public static class Synergy
{
    /// <summary>What one module level is worth, as a share of the base value.</summary>
    public const float Step = 0.075f;

    /// <summary>The per-module rule: nothing at level 1, up to 30 % at level 5.</summary>
    public static float PerModule(int level) => level is >= 1 and <= 4 ? (level - 1) * Step : 4 * Step;

    /// <summary>The summed rule: nothing at <paramref name="offset"/> levels, and a loss below that.</summary>
    public static float Summed(int levels, int offset = 3, int cap = 15) => (Math.Min(levels, cap) - offset) * Step;

    /// <summary>The assets of the modules that formed the tower's combo, in the combo's order.</summary>
    public static IEnumerable<ModulePrototype> ComboModules(this TowerBase tower) =>
        tower.comboMods.Select(slot => GameDatabase.GetModuleS(slot.SpriteName, slot.level)).OfType<ModulePrototype>();

    public static IEnumerable<T> ComboModules<T>(this TowerBase tower)
        where T : ModulePrototype => tower.ComboModules().OfType<T>();

    /// <summary>The summed levels of the combo modules that pass a test, such as <c>m => m is Burn or Fear</c>.</summary>
    public static int ComboLevels(this TowerBase tower, Func<ModulePrototype, bool> rewarded) =>
        tower.ComboModules().Where(rewarded).Sum(module => module.level);

    /// <summary>The per-module rule over every combo module of a kind.</summary>
    public static float PerModuleFactor<T>(this TowerBase tower)
        where T : ModulePrototype => tower.ComboModules<T>().Sum(module => PerModule(module.level));

    public static void BoostDamage(this TowerBase tower, float factor) =>
        tower.MyAttackers[0].Damage += tower.MyAttackers[0].BaseDamage * factor;

    public static void BoostRange(this TowerBase tower, float factor) =>
        tower.MyAttackers[0].MaxRange += tower.MyAttackers[0].BaseRange * factor;

    public static void BoostAttackSpeed(this TowerBase tower, float factor) =>
        tower.MyAttackers[0].AttackSpeed += tower.MyAttackers[0].BaseAttackSpeed * factor;

    /// <summary>The area has no base value, so this scales the current radius.</summary>
    public static void BoostArea(this TowerBase tower, float factor) =>
        tower.MyAttackers[0].AOERange += tower.MyAttackers[0].AOERange * factor;
}
