/*
 * Plays the muzzle, impact and burst effects of the heavy weapons in each element and checks that
 * they die out within four seconds of battle time.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Volcano;

/// <summary>The one-shot effects of the heavy weapons end by themselves in every element, so that their pools take them back.</summary>
public sealed class HeavyEffectsTests
{
    public static TheoryData<ElementType> Elements => [.. Enum.GetValues<ElementType>()];

    [Theory]
    [MemberData(nameof(Elements))]
    public void Muzzles_impacts_bursts_and_the_level_up_burst_end_by_themselves(ElementType element)
    {
        using var bench = new TowerBench();
        var effects = EffectsVisualManager.Link!;
        var played = new List<ParticleSystem>
        {
            effects.SetMuzzle(Vector3.One, Quaternion.Identity, TowerType.Blaster, element),
            effects.SetImpact(Vector3.One, Quaternion.Identity, TowerType.Blaster, element),
            effects.SetImpact(Vector3.One, Quaternion.Identity, TowerType.Plasma, element),
        };
        // Unlike the muzzle and impact effects, which come back already playing, a burst from
        // GetEffect has to be switched on and started here.
        foreach (var type in (TowerType[])[TowerType.Volcano, TowerType.VolcanoV2])
        {
            var burst = effects.GetEffect(type, element);
            burst.SetActive(true);
            var system = burst.GetInChildren<ParticleSystem>()!;
            system.Play();
            played.Add(system);
        }

        // Without this check, an effect that had never started would pass the one after the run.
        Assert.All(played, effect => Assert.True(effect.IsAlive()));
        bench.Battle.Run(4);
        Assert.All(played, effect => Assert.False(effect.IsAlive(), $"{effect.SceneObject.Name} still plays"));
        Assert.Empty(bench.Borrowed);
    }
}
