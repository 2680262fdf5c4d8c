/*
 * Builds description text from a module and the slots around it. LevelUp, Recycle and Mirror have
 * their own GetInteractionString, while Describe asks the other families through CalculateEffects.
 * A mirror's text wraps that of the module it copies, described as if it stood alone.
 * Mirror.Resolve decides what a slot counts as wherever mirrored modules matter, and SlotsBeside
 * leaves out the module's own slot.
 */
namespace Orvane.Game.Modules.Legacy;

/// <summary>A design aid: how a module works with the others in its slots, as lines of "key:value".</summary>
public static class InteractionTexts
{
    private const string STATS = "stats";
    private const string SEP = ":";
    private const string MOD = "|";
    private const string NL = "\n";

    /// <summary>The default bonuses of all modules of this kind in the slots.</summary>
    public static string GetBasicStatsString(this ModulePrototype module, ModuleSlots slots)
    {
        // Compares the slots' own types, so a mirror of this kind adds nothing here, unlike in the
        // cost.
        var copies = slots.Where(slot => slot.ModuleType == module.GetType()).Select(slot => slot.module!).ToList();
        (string Key, float Sum)[] bonuses =
        [
            (nameof(module.TowerDamageBonus), copies.Sum(copy => copy.TowerDamageBonus)),
            (nameof(module.TowerRangeBonus), copies.Sum(copy => copy.TowerRangeBonus)),
            (nameof(module.TowerAtkSpeedBonus), copies.Sum(copy => copy.TowerAtkSpeedBonus)),
            (nameof(module.TowerAOEBonus), copies.Sum(copy => copy.TowerAOEBonus)),
        ];
        // Four equal sums shrink to one line: 0.1 each gives "stats:0.1". Four zeros shrink too,
        // and the filter below then leaves an empty string.
        if (bonuses.All(bonus => bonus.Sum == bonuses[0].Sum))
        {
            bonuses = [(STATS, bonuses[0].Sum)];
        }

        return string.Concat(bonuses.Where(bonus => bonus.Sum != 0).Select(bonus => bonus.Key + SEP + bonus.Sum.ToText() + NL));
    }

    /// <summary>The add-on cost of all modules of this kind in the slots, mirrored ones included.</summary>
    public static string GetCostString(this ModulePrototype module, ModuleSlots slots)
    {
        // A mirror is priced by the module it copies, so one module of cost 0.2 and one mirror of
        // it give 0.4.
        var sum = slots.Select((_, i) => Mirror.Resolve(slots, i))
            .Sum(other => other?.GetType() == module.GetType() ? other.AddOnCost : 0);
        return sum == 0 ? "" : nameof(module.AddOnCost) + SEP + sum.ToText();
    }

    /// <summary>
    /// The value line lists this module first and then each other one with its slot's sprite:
    /// values 1 and 2 give "LevelUpVal:1:2|" and the sprite name. For a mirrored LevelUp that is
    /// the mirror's own slot.
    /// </summary>
    public static string GetInteractionString(this LevelUp levelUp, ModuleSlots slots)
    {
        var text = nameof(LevelUp) + NL + levelUp.GetBasicStatsString(slots) + nameof(levelUp.LevelUpVal) + SEP + levelUp.LevelUpVal;
        foreach (var i in SlotsBeside(levelUp, slots))
        {
            if (Mirror.Resolve(slots, i) is LevelUp copy)
            {
                text += SEP + copy.LevelUpVal + MOD + slots[i].SpriteName;
            }
        }

        return text + NL + levelUp.GetCostString(slots);
    }

    /// <summary>
    /// Reports one relation for each further Recycle, mirrored ones included. The line after the
    /// percentage stays empty unless at least two LevelUps count among the other slots.
    /// </summary>
    public static string GetInteractionString(this Recycle recycle, ModuleSlots slots, out List<ModuleRelation> relations)
    {
        var others = SlotsBeside(recycle, slots).Select(i => Mirror.Resolve(slots, i)).ToList();
        relations = [.. others.OfType<Recycle>().Select(_ => new ModuleRelation(typeof(Recycle), typeof(Recycle), false))];
        return nameof(Recycle) + NL + recycle.GetBasicStatsString(slots)
            + NL + nameof(recycle.sellPersent) + SEP + recycle.sellPersent.ToText()
            + NL + MakeDescStringForMe(others)
            + NL + recycle.GetCostString(slots);
    }

    public static string GetInteractionString(this Mirror mirror, ModuleSlots slots, int index)
    {
        var copied = Mirror.GetMirrorValue(slots, index);
        Log.Error("myCopiedIndex: " + copied);
        // Passes just this slot, so the bonuses of other mirrors are not summed in.
        var head = nameof(Mirror) + NL + mirror.GetBasicStatsString([slots[index]]);
        // The index is -1 when only mirrors, or nothing, come before this slot.
        if (copied < 0 || slots[copied].module is not { } module)
        {
            return head + "NotWorking" + NL;
        }

        // A list of one slot keeps copies and partners out of the copied module's text.
        ModuleSlots alone = [slots[copied]];
        // LevelUp and Recycle need their own arms because Describe has none for them.
        var description = module switch
        {
            LevelUp levelUp => levelUp.GetInteractionString(alone),
            Recycle recycle => recycle.GetInteractionString(alone, out _),
            _ => module.Describe(alone, out _).FirstOrDefault(),
        };
        var extra = module is LevelUp ? MakeDescStringForMe(slots.Select(slot => slot.module)) : "";
        // Cuts the heading off by starting at the first line break, so a description must contain
        // one. A null description adds nothing.
        var tail = "CopiedMod" + SEP + "-" + MOD + module.SpriteName + NL + description?[description.IndexOf('\n')..];
        return head + extra + NL + tail;
    }

    /// <summary>Runs the calculation of the module's family only for its description lines and relations.</summary>
    public static List<string> Describe(this ModulePrototype module, ModuleSlots slots, out List<ModuleRelation> relations)
    {
        // These empty lists are what the caller gets when no family matches.
        List<string> desc = [];
        relations = [];
        Delegate? _ = module switch
        {
            OnHitModule member => member.CalculateEffects(slots, out desc, out relations),
            OnHitBuffModule member => member.CalculateEffects(slots, out desc, out relations),
            BaseBonusModule member => member.CalculateEffects(slots, out desc, out relations),
            OnKillModule member => member.CalculateEffects(slots, out desc, out relations),
            AOEOnKillModule member => member.CalculateEffects(slots, out desc, out relations),
            AddAttacksModule member => member.CalculateEffects(slots, out desc, null, null, null, null, out relations),
            StaticBonusModule member => member.CalculateEffects(slots, out desc, out relations),
            _ => null,
        };
        return desc;
    }

    /// <summary>":x2" and so on when several of the modules raise levels.</summary>
    private static string MakeDescStringForMe(IEnumerable<ModulePrototype?> modules)
    {
        // One LevelUp gives an empty string, three give ":x3". Mirrors count only if the caller
        // has resolved them first, as Recycle's text does.
        var count = modules.Count(module => module is LevelUp);
        return count >= 2 ? SEP + "x" + count : "";
    }

    private static IEnumerable<int> SlotsBeside(ModulePrototype module, ModuleSlots slots)
    {
        // Finds the first slot of this type, so a second copy counts as beside it. If there is
        // none the index is -1 and no slot is left out.
        var own = slots.Select(slot => slot.ModuleType).ToList().IndexOf(module.GetType());
        return Enumerable.Range(0, slots.Count).Where(i => i != own);
    }
}
