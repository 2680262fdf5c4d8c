/*
 * Spawns a unit with three shield charges in a battle refitted with one race's models, waits for
 * its bubble to come up, then writes ShieldCount directly and compares bubble and bar one step
 * later.
 */
namespace Orvane.Game.Tests.Visuals.Units;

/// <summary>A copy of a unit takes its original's shield charges as a count, and its bubble and pips must follow.</summary>
public sealed class ShieldLookTests : IDisposable
{
    private readonly TestBattle battle = new(equipEnemy: enemy =>
    {
        enemy.Visual.unitsList.Clear();
        RaceEnemies.AddModels(enemy, Race.PROTOS);
    });

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(3, true, 1f)]
    [InlineData(1, true, 1 / 3f)]
    [InlineData(0, false, 0f)]
    public void Setting_a_units_charges_shows_as_many_pips_and_the_bubble_only_while_one_is_left(int charges, bool bubble, float pips)
    {
        var kind = TestBattle.Dummy(model: ModelEnum.ProtosShielder);
        (kind.HasShield, kind.MaxShield) = (true, 3);
        var unit = battle.Spawn(kind, 30);
        var visual = unit.GetInChildren<DefaultUnitVisual>()!;
        battle.Run(0.5f);
        Assert.True(visual.CurrentShield!.ActiveSelf);

        unit.Require<UnitTarget>().ShieldCount = charges;
        battle.Step();

        Assert.Equal(bubble, visual.CurrentShield.ActiveSelf);
        Assert.Equal(bubble, visual.ShieldBar!.SceneObject.ActiveSelf);
        // Without charges the bar is hidden and its value is not checked. Otherwise it is the
        // share of the maximum: 1 charge of 3 gives a third.
        if (bubble)
        {
            Assert.Equal(pips, visual.ShieldBar.Value, 1e-4f);
        }
    }
}
