using Orvane.Content.Effects;
using static Orvane.Content.Maps.Objects.ProtossModels;

namespace Orvane.Content.Maps.Objects;

/// <summary>
/// The flashes of the ancients' pads, kept with the volcano's muzzle effects under their own numbers: a column of azure
/// light where a unit leaves a teleport and where it lands, violet for a duplicator. They point up the unit's body.
/// </summary>
public sealed class ProtossEffects : IEffectSet
{
    public void AddTo(EffectBook book)
    {
        book.Muzzle(TowerType.Volcano, _ => Departure(VioletLight), variant: TpDublicator.DepartureFlash);
        book.Muzzle(TowerType.Volcano, _ => Arrival(VioletLight), variant: TpDublicator.ArrivalFlash);
        book.Muzzle(TowerType.Volcano, _ => Departure(AzureLight), variant: ProtosTeleport.DepartureFlash);
        book.Muzzle(TowerType.Volcano, _ => Arrival(AzureLight), variant: ProtosTeleport.ArrivalFlash);
    }

    /// <summary>The unit is drawn up into a shaft of light that shrinks away.</summary>
    private static ParticleSystem Departure(Color color) => Fx.Once("pad departure")
        .Flash(color, 2.4f, 0.3f)
        .Layered(ParticleLook.Spark, color, layer =>
            layer.Burst(18).Cone(12).Speed(9, drag: 2).Life(0.45f).Size(0.3f, 1, 0.3f).Vary(0.4f).Stretched(0.12f))
        .Ring(color, 2.6f, 0.3f);

    /// <summary>The unit drops out of a shaft of light onto the far pad, with a ring that runs out over the stone.</summary>
    private static ParticleSystem Arrival(Color color) => Fx.Once("pad arrival")
        .Flash(Color.Lerp(color, Color.White, 0.4f), 2.8f, 0.35f)
        .Layered(ParticleLook.Spark, color, layer =>
            layer.Burst(14).Cone(25).Speed(6, drag: 3).Life(0.4f).Size(0.26f, 1, 0.3f).Vary(0.4f).Stretched(0.1f))
        .Ring(color, 3.4f, 0.4f);
}
