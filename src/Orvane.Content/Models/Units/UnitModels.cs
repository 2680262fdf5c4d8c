namespace Orvane.Content.Models.Units;

/// <summary>Every enemy model.</summary>
public static class UnitModels
{
    /// <summary>In the order of <see cref="ModelEnum"/>, without its first value.</summary>
    public static IReadOnlyList<UnitModel> All { get; } =
    [
        Picket.Unit, Bulwark.Unit, Hauler.Unit, Flicker.Unit, TessarchPrime.Unit, Interdictor.Unit, Tinker.Unit,
        Skitter.Unit, Tangle.Unit, Sporecap.Unit, Broodsow.Unit, Blighter.Unit, Ramhorn.Unit, MireSovereign.Unit, Tendril.Unit, Mite.Unit,
        Votary.Unit, Warden.Unit, Martyr.Unit, Reprisal.Unit, Aegis.Unit, Orrery.Unit, Glint.Unit, Cantor.Unit,
    ];

    public static UnitModel Of(ModelEnum model) => All[(int)model - 1];
}
