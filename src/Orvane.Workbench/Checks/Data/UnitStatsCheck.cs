/*
 * Holds each loaded unit to its own limits, to the brood it brings out and to its successor in the
 * class table, after first looking for models that no unit uses.
 */
namespace Orvane.Workbench.Checks.Data;

/// <summary>Every model has stats, every unit can walk and be killed, and the classes run from weak to strong.</summary>
public sealed class UnitStatsCheck : ContentCheck
{
    public override IEnumerable<string> Faults()
    {
        var units = Assets.All<UnitStats>();
        var table = UnitClassTable.Link;
        // GetValues sorts by value, so Skip(1) drops the lowest member, and None has to stay that
        // one.
        foreach (var model in Enum.GetValues<ModelEnum>().Skip(1).Except(units.Select(unit => unit.model)))
        {
            yield return $"No unit has the model {model}";
        }

        foreach (var unit in units)
        {
            if (unit.model == ModelEnum.None || unit.MaxHp <= 0 || unit.MoveSpeed <= 0 || unit.MaxSoulCount < 1 || unit.Energy < 0)
            {
                yield return Fault(unit, "it needs a model, health, speed, room for a soul and no negative reward");
            }

            if (unit is { HasShield: true, MaxShield: < 1 })
            {
                yield return Fault(unit, "MaxShield: its shield has no charges");
            }

            var brood = (unit as HydraStats)?.childs ?? (unit as SpawnerUnitStats)?.spawnUnits;
            // Health must fall strictly at every step, so a brood cannot lead back to its own
            // kind: a unit of 40 may bring out 39, not 40.
            if (brood != null && (brood.Count == 0 || brood.Exists(child => child.MaxHp >= unit.MaxHp)))
            {
                yield return Fault(unit, "it must bring out units, and weaker ones, or the brood never ends");
            }

            // A unit with nothing stronger after it passes; equal health is a fault.
            if (table.GetStrongerUnit(unit) is { } stronger && stronger.MaxHp <= unit.MaxHp)
            {
                yield return Fault(table, $"\"{stronger.AssetName}\" follows \"{unit.AssetName}\" but is no stronger");
            }
        }
    }
}
