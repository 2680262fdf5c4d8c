namespace Orvane.Game.Modules;

/// <summary>Counts as one more copy of the module chosen before it.</summary>
public sealed class Mirror : ModulePrototype
{
    /// <summary>The nearest slot before <paramref name="index"/> that holds no mirror, or -1.</summary>
    public static int GetMirrorValue(ModuleSlots slots, int index)
    {
        var source = index - 1;
        while (source >= 0 && slots[source].module is Mirror)
        {
            source--;
        }

        return source;
    }

    /// <summary>The module that a slot counts as: its own, or for a mirror the one it copies, if any.</summary>
    public static ModulePrototype? Resolve(ModuleSlots slots, int index)
    {
        var source = slots[index].module is Mirror ? GetMirrorValue(slots, index) : index;
        return source < 0 ? null : slots[source].module;
    }
}
