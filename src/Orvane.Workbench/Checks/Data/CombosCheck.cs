/*
 * Puts every recipe through the game's own ComboResolver instead of matching modules by itself.
 * Once each tower type is known to have one recipe, a single loop checks that a recipe resolves to
 * itself, then that it can grow into the larger recipes containing it, and last that its basis has
 * the area and the number of guns its type needs.
 */
namespace Orvane.Workbench.Checks.Data;

/// <summary>Every weapon has one recipe that can be completed, and a basis that suits the way it hits.</summary>
public sealed class CombosCheck : ContentCheck
{
    /// <summary>These only ever strike a point, so without an area they deal nothing.</summary>
    private static readonly TowerType[] AreaOnly =
    [
        TowerType.Mortar, TowerType.VacuumMortar, TowerType.MultiRocket, TowerType.Plasma, TowerType.PlasmaV2, TowerType.Saboteur,
        TowerType.SaboteurV2, TowerType.Seismic, TowerType.OrbitalPrism,
    ];

    /// <summary>
    /// The test runs both ways: these types must have a DualBasis, and a type that is not listed
    /// must not.
    /// </summary>
    private static readonly TowerType[] TwoGuns =
        [TowerType.TacticalPoint, TowerType.StrategicPoint, TowerType.CommandPoint, TowerType.VolcanoV2];

    public override IEnumerable<string> Faults()
    {
        var table = ComboResolver.Link;
        // The default recipe is kept apart from Combos, so it is added here to be counted and
        // checked like the rest.
        List<Combo> combos = [table.DefaultCombo, .. table.Combos];
        foreach (var type in Enum.GetValues<TowerType>().Where(type => combos.Count(combo => combo.MyTowerType == type) != 1))
        {
            yield return Fault(table, $"{type} needs exactly one recipe");
        }

        foreach (var combo in combos)
        {
            var (type, basis) = (combo.MyTowerType, combo.TowerBasis);
            // Resolving the recipe's own modules must return this very combo; another result means
            // that a different recipe wins with the same modules.
            var slots = combo.Modules.ConvertAll(module => new ModulePrototypeInterLayer { module = module });
            if (slots.Count > Prototype.SlotCount || table.ResolveCombo(slots) != combo)
            {
                yield return Fault(table, $"{type}: its modules do not lead to it");
            }

            foreach (var larger in combos.Where(other => other != combo && table.ComboIsMatched(combo, other.Modules, int.MaxValue)))
            {
                // Remove takes out one entry for each module, so repeats survive: A, A, B less A
                // leaves A and B, and a lock on A is still a fault.
                var added = larger.GetModulesAsString();
                combo.GetModulesAsString().ForEach(kind => added.Remove(kind));
                foreach (var locked in combo.LockModules.Where(module => added.Contains(module.SpriteName)))
                {
                    yield return Fault(table, $"{type} locks {locked.SpriteName}, which it needs to become {larger.MyTowerType}");
                }

                if (larger.TowerBasis.BaseTotalCost[0] < basis.BaseTotalCost[0])
                {
                    yield return Fault(larger.TowerBasis, $"it costs less than {type}, from which it grows");
                }
            }

            if ((AreaOnly.Contains(type) && basis.BaseAOE <= 0)
                || (type == TowerType.VolcanoV2 && basis is DualBasis { SecondaryBaseAOE: <= 0 }))
            {
                yield return Fault(basis, $"{type} deals nothing without an area");
            }

            if (TwoGuns.Contains(type) != basis is DualBasis)
            {
                yield return Fault(basis, $"it does not have as many guns as {type}");
            }
        }
    }
}
