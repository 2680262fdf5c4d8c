/*
 * Compares the database's lists with the enums that key them, then looks inside the skills and the
 * list of expensive modules. Elements must match the enum in count and order, whereas skills may
 * stand in any order as long as each type occurs once.
 */
namespace Orvane.Workbench.Checks.Data;

/// <summary>The database's look-ups index or fall back silently, so its tables must be complete and in order.</summary>
public sealed class DatabaseCheck : ContentCheck
{
    public override IEnumerable<string> Faults()
    {
        var database = GameDatabase.Link;
        var elements = Enum.GetValues<ElementType>();
        if (!database.MyElements.Select(element => element.EType).SequenceEqual(elements))
        {
            yield return Fault(database, $"MyElements: must be {string.Join(", ", elements)}, in this order");
        }

        foreach (var element in database.MyElements.Where(element => element.DamageK.Length != elements.Length))
        {
            yield return Fault(element, "DamageK: needs one factor for each element");
        }

        foreach (var type in Enum.GetValues<SkillType>().Where(type => database.MySkills.Count(skill => skill.type == type) != 1))
        {
            yield return Fault(database, $"MySkills: needs exactly one {type}");
        }

        foreach (var skill in database.MySkills)
        {
            // Neighbouring levels are compared by Duration times Factor: 4 × 1.5 = 6 must be
            // followed by more than 6, so an equal product is a fault. A skill with one level has
            // no pairs to compare.
            var steps = skill.DataItems.Zip(skill.DataItems.Skip(1));
            if (skill.DataItems.Count == 0
                || steps.Any(step => step.First.Cost <= 0)
                || steps.Any(step => step.Second.Duration * step.Second.Factor <= step.First.Duration * step.First.Factor))
            {
                yield return Fault(skill, "DataItems: every level must cost something and be better than the one before");
            }
        }

        // A name passes if it is in either module list; Except also drops repeats, so an unknown
        // name is reported once.
        foreach (var name in database.ExpensveMods.Except(database.GetStableModules).Except(database.AllUnstableModules))
        {
            yield return Fault(database, $"ExpensveMods: there is no module \"{name}\"");
        }
    }
}
