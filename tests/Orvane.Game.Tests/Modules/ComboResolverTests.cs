/*
 * Checks which tower a row of modules resolves to. One test walks through the permutations of each
 * recipe, the other through hand-picked rows with spare, repeated or mirrored modules.
 */
using static Orvane.Game.Tests.Modules.Cards;

namespace Orvane.Game.Tests.Modules;

public sealed class ComboResolverTests
{
    [Fact]
    public void Every_recipe_in_any_order_gives_its_own_tower_and_locks_nothing_on_the_way()
    {
        var table = ComboResolver.Link;
        foreach (var type in Enum.GetValues<TowerType>())
        {
            foreach (var order in Orders(ComboResolver.GetCombo(type)!.Modules))
            {
                Assert.Equal(type, table.ResolveCombo(Slots(order)).MyTowerType);
                for (var i = 0; i < order.Count; i++)
                {
                    // The modules placed so far must not lock the one that comes next, or a player
                    // following this order could never finish the recipe.
                    Assert.DoesNotContain(order[i], table.ResolveCombo(Slots(order.Take(i))).LockModules);
                }
            }
        }
    }

    [Theory]
    [InlineData("", TowerType.Default)]
    [InlineData("SlowOnHit Burn", TowerType.Default)]
    [InlineData("DamageUp_4 SlowOnHit DamageUp_2", TowerType.Mortar)]
    [InlineData("DamageUp Mirror", TowerType.Gatling)]
    [InlineData("ChainAttack DamageUp DamageUp", TowerType.Tesla)]
    [InlineData("DamageUp RangeUp DamageUp AttackSpeedUp", TowerType.Gauss)]
    [InlineData("AOEDamageOnKill CriticalStrike PercentDamage", TowerType.Rocket)]
    public void A_weapon_only_grows_into_recipes_that_contain_its_own(string choices, TowerType expected) =>
        Assert.Equal(expected, ComboResolver.Link.ResolveCombo(Slots(choices)).MyTowerType);

    /// <summary>
    /// Takes each module in turn as the first and puts it before the orders of the rest. The empty
    /// list yields one empty order, not none, since otherwise nothing would ever be built; three
    /// modules give six orders.
    /// </summary>
    private static IEnumerable<List<ModulePrototype>> Orders(List<ModulePrototype> modules) => modules.Count == 0
        ? [[]]
        : modules.SelectMany((first, i) => Orders([.. modules[..i], .. modules[(i + 1)..]])
            .Select(rest => rest.Prepend(first).ToList()));
}
