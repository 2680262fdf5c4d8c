/*
 * Works out the highest level that a module can reach with help from the other slots, then holds
 * the database's modules to it. The first loop groups them by class to check that each kind's
 * levels are complete; the second looks at single modules, their id, the length of their tables
 * and the values that WorstCase rejects.
 */
namespace Orvane.Workbench.Checks.Data;

/// <summary>Every kind exists at every level that it can be raised to, and works beside every other.</summary>
public sealed class ModulesCheck : ContentCheck
{
    private const int OtherSlots = Prototype.SlotCount - 1;

    public override IEnumerable<string> Faults()
    {
        var database = GameDatabase.Link;
        var modules = database.MyModules;
        // Assumes the strongest LevelUp in every other slot: with an owned maximum of 5, four
        // other slots and a LevelUpVal of 1, the top is 5 + 4 × 1 = 9.
        var topLevel = ModulePrototype.MaxOwnedLevel + (OtherSlots * modules.OfType<LevelUp>().Max(levelUp => levelUp.LevelUpVal));
        foreach (var kind in modules.GroupBy(module => module.GetType()))
        {
            var first = kind.First();
            // A LevelUp is only required up to the owned maximum, other kinds up to the raised
            // one.
            var levels = first is LevelUp ? ModulePrototype.MaxOwnedLevel : topLevel;
            // Sorting before comparing exposes gaps, repeats and surplus levels alike.
            if (!kind.Select(module => module.level).Order().SequenceEqual(Enumerable.Range(1, levels)))
            {
                yield return Fault(first, $"the kind needs each level from 1 to {levels} once, or a raised slot comes out empty");
            }

            if (kind.Key.Namespace == typeof(EmptyModule).Namespace || first is AOEUp or SelfDestruct)
            {
                yield return Fault(first, "no list shows this kind, yet chests would pay it");
            }
        }

        foreach (var module in modules)
        {
            if (module.AssetName != module.Id)
            {
                yield return Fault(module, $"its kind and level make it \"{module.Id}\"");
            }

            // Reflection finds the tables, so a new public float[] field falls under this rule
            // without a change here.
            var fields = module.GetType().GetFields();
            foreach (var field in fields.Where(field => field.GetValue(module) is float[] table && table.Length < topLevel))
            {
                yield return Fault(module, $"{field.Name}: needs an entry for each partner level up to {topLevel}");
            }

            if (WorstCase(module) is { } problem)
            {
                yield return Fault(module, problem);
            }
        }
    }

    /// <summary>
    /// Returns the first problem that matches, or null. For the slows, every other slot is taken to
    /// hold the partner's largest bonus: 0.2 + 4 × 0.2 reaches 1 and is rejected.
    /// </summary>
    private static string? WorstCase(ModulePrototype module) => module switch
    {
        SlowOnHit slow when Stops(slow.SlowPercentage, slow.AOESlowOnKillBonus) => "with four partners the slow reaches 100 %",
        AOESlowOnKill slow when Stops(slow.SlowPercentage, slow.SlowOnHitBonus) => "with four partners the slow reaches 100 %",
        Recycle { sellPersent: > 1 } => "sellPersent: building and selling would make energy",
        StackOnKillModule { MaxStacks: < 1 } or HeatUpModule { MaxStacks: < 1 } or Charge { MaxStacks: < 1 } =>
            "MaxStacks: must be 1 or more",
        Income { IncomeTime: <= 0 } => "IncomeTime: must be positive",
        _ => null,
    };

    // A speed that was multiplied by zero cannot be divided back.
    private static bool Stops(float slow, float[] partnerBonus) => slow + (OtherSlots * partnerBonus.DefaultIfEmpty().Max()) >= 1;
}
