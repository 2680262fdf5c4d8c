namespace Orvane.Game.Modules;

/// <summary>Raises the level of the tower's other modules.</summary>
public sealed class LevelUp : ModulePrototype
{
    public int LevelUpVal;

    /// <summary>Replaces the list's entries by raised ones. The slot records themselves belong to the prototype and stay.</summary>
    public static void LevelUpModules(IList<ModulePrototypeInterLayer> slots)
    {
        var levels = slots.Sum(slot => slot.module is LevelUp levelUp ? levelUp.LevelUpVal : 0);
        if (levels == 0)
        {
            return;
        }

        for (var i = 0; i < slots.Count; i++)
        {
            slots[i] = LevelUpMod(slots[i], levels);
        }
    }

    /// <summary>The slot with its module raised; empty when the database has no such level.</summary>
    public static ModulePrototypeInterLayer LevelUpMod(ModulePrototypeInterLayer slot, int levels)
    {
        if (slot.module is LevelUp)
        {
            return slot;
        }

        var raised = new ModulePrototypeInterLayer
        {
            module = GameDatabase.GetModuleS(slot.SpriteName, slot.level + levels),
            IsModStable = slot.IsModStable,
        };
        if (raised.level > MaxOwnedLevel)
        {
            Messenger.Announce("level_up_module_achiv");
        }

        return raised;
    }
}
