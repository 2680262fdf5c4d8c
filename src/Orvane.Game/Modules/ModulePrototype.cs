namespace Orvane.Game.Modules;

/// <summary>
/// A module card of one kind, its class, at one level. All towers share the asset, so whatever a module has to
/// remember in battle lives in closures and buffs.
/// </summary>
public abstract class ModulePrototype : DataAsset
{
    public const string UnstableKey = "Unstable";

    /// <summary>The highest level that a player can own. Only <see cref="LevelUp"/> reaches beyond it.</summary>
    public const int MaxOwnedLevel = 5;

    public bool canUnstable = true;
    public int level;

    /// <summary>The share of the tower's base cost that the module adds to its price.</summary>
    public float AddOnCost;

    // Fractions that any module may add to its tower, whatever else it does.
    public float TowerDamageBonus;
    public float TowerRangeBonus;
    public float TowerAtkSpeedBonus;
    public float TowerAOEBonus;

    /// <summary>How much of a further copy of the same kind counts.</summary>
    public float SelfStackPercent;

    private string? id;

    /// <summary>The kind's name, which is also the stem of its icon and of its id.</summary>
    public virtual string SpriteName => GetType().Name;

    /// <summary>The id of the stable variant, such as "Burn_2".</summary>
    public string Id => id ??= $"{SpriteName}_{level}";

    public int levelUpCost => level * 100;

    public static void ApplyDefaultBonus(ModuleSlots slots, TowerStats stats)
    {
        float damage = 0, range = 0, speed = 0, area = 0;
        foreach (var slot in slots)
        {
            if (slot.module is { } module)
            {
                damage += module.TowerDamageBonus;
                range += module.TowerRangeBonus;
                speed += module.TowerAtkSpeedBonus;
                area += module.TowerAOEBonus;
            }
        }

        stats.Scale(1 + damage, 1 + range, 1 + speed, 1 + area);
    }

    /// <summary>What the modules add to a base cost. A mirror costs as much as the module it copies.</summary>
    public static int GetAdditionalCost(ModuleSlots slots, int baseCost)
    {
        var share = 0f;
        for (var i = 0; i < slots.Count; i++)
        {
            share += Mirror.Resolve(slots, i)?.AddOnCost ?? 0;
        }

        return (int)(share * baseCost);
    }

    /// <summary>The kind in a module id.</summary>
    public static string GetModuleNameByModule(string id)
    {
        var end = id.IndexOf(UnstableKey, StringComparison.Ordinal);
        if (end < 0)
        {
            end = id.IndexOf('_');
        }

        return end < 0 ? id : id[..end];
    }

    /// <summary>The first module of each kind in a family. It works out the effect for all its copies.</summary>
    protected static IEnumerable<TFamily> FirstOfEachKind<TFamily>(ModuleSlots slots)
        where TFamily : ModulePrototype =>
        slots.Select(slot => slot.module).OfType<TFamily>().DistinctBy(module => module.GetType());

    /// <summary>The entry of a bonus table for this partner's level.</summary>
    protected static float Bonus(float[] table, ModulePrototype partner) => table[partner.level - 1];

    /// <summary>The chance that at least one of two independent things happens.</summary>
    protected static float EitherChance(float first, float second) => 1 - ((1 - first) * (1 - second));

    /// <summary>Notes that a module of another kind strengthens this one.</summary>
    protected ModuleRelation Partner(ModulePrototype partner) => new(GetType(), partner.GetType(), true);

    /// <summary>Notes that a further copy of this kind strengthens this module.</summary>
    protected ModuleRelation OwnCopy() => new(GetType(), GetType(), false);

    /// <summary>The modules beside this one, in slot order, with each mirror turned into the module it copies.</summary>
    protected IEnumerable<ModulePrototype> Others(ModuleSlots slots)
    {
        var passedSelf = false;
        for (var i = 0; i < slots.Count; i++)
        {
            if (!passedSelf && slots[i].ModuleType == GetType())
            {
                passedSelf = true;
            }
            else if (Mirror.Resolve(slots, i) is { } other)
            {
                yield return other;
            }
        }
    }

    /// <summary>What <paramref name="other"/> adds by these two tables if it is one of the two damage modules, else 0.</summary>
    protected float DamageBonusOf(ModulePrototype other, float[] heatUpBonus, float[] damageUpBonus, List<ModuleRelation> relations)
    {
        if (other is not (DamageHeatUp or DamageUp))
        {
            return 0;
        }

        relations.Add(Partner(other));
        return Bonus(other is DamageUp ? damageUpBonus : heatUpBonus, other);
    }
}
