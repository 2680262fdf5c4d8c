
/*
 * Checks that an aura tower shows the pulse of its own element, and no other, each time it casts.
 * The design is given its element before it is built and levelled up into the beacon, and casts
 * are then counted through the aura's event.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Auras;

public sealed class BeaconTests
{
    [Theory]
    [InlineData(TowerType.DamageAuraTower, ElementType.Water)]
    [InlineData(TowerType.SpeedAuraTower, ElementType.Fire)]
    [InlineData(TowerType.RangeAuraTower, ElementType.None)]
    public void A_beacon_pulses_in_its_own_element_at_every_cast(TowerType type, ElementType element)
    {
        using var bench = new TowerBench();
        Assets.Substitute(Combo.TemplateName(type), TowerCatalogue.Of(type).MakeTemplate);
        var design = TestBattle.Design(TestBattle.Recipe(type));
        design.MyElement = GameDatabase.GetElementS(element);
        var beacon = bench.Battle.LevelUp(bench.Battle.Build(TowerBench.TowerX, design), 0);
        Assert.Equal(type, beacon.MyTowerType);
        bench.Build(TowerType.Default, TowerBench.TowerX + 4);
        var visual = beacon.SceneObject.GetAllInChildren<AuraTowerVisual>().Single();
        // The index is the numeric value of ElementType, so this order must match the enum.
        ParticleSystem[] pulses = [visual.noneEffect, visual.airEffect, visual.fireEffect, visual.waterEffect, visual.earthEffect];
        var casts = 0;
        beacon.SceneObject.GetAllInChildren<Aura>().Single().CastBuff += () => casts++;

        for (var cast = 1; cast <= 2; cast++)
        {
            // Stops as soon as the count is reached, so the pulse is checked right after its cast;
            // the second round shows that it plays again.
            bench.Battle.RunUntil(() => casts == cast);
            Assert.True(pulses[(int)element].IsAlive(), $"cast {cast} showed no pulse");
            Assert.All(pulses.Where((_, index) => index != (int)element), pulse => Assert.False(pulse.IsAlive()));
        }
    }
}
