using Orvane.Game.Visuals.Scenery;

namespace Orvane.Content.Maps.Aurelune;

/// <summary>
/// The third planet, the ancients': ivory causeways over a blue void in a clear, cold light. Its scenery, by the names
/// that levels give in "item" lines: <c>Halo</c> (the landmark), <c>Crystals</c>, <c>Obelisk</c>, <c>Isle</c>,
/// <c>Rocks</c>.
/// </summary>
public sealed class AureluneSet : PlanetSet
{
    private static readonly Color Azure = Color.Hex("4ab8ff");

    public override int PlanetIndex => 2;

    public override TerrainPaint Ground { get; } = new()
    {
        Low = Color.Hex("141a2c"),
        High = Color.Hex("363c56"),
        Cliff = Color.Hex("20263a"),
        Patch = Color.Hex("2a2a3a"),
        Irregularity = 0.4f,
    };

    /// <summary>A high white sun, gold where it grazes the stone, and blue haze far below the causeways.</summary>
    public override void Dress(Atmosphere air)
    {
        (air.KeyColor, air.KeyIntensity, air.SkyLight, air.GroundLight, air.RimColor) =
            (Color.Hex("fff0d2"), 2.2f, Color.Hex("9cb8ec"), Color.Hex("3c4462"), Color.Hex("c8e8ff"));
        (air.FogColor, air.MistColor, air.MistTop, air.MistBottom, air.FogStart, air.FogEnd) =
            (Color.Hex("141c34"), Color.Hex("1a2a52"), -4, -20, 70, 220);
        air.Sky = new Sky
        {
            Top = Color.Hex("040816"),
            Bottom = Color.Hex("122040"),
            Nebula = new Color(0.2f, 0.5f, 0.85f, 0.55f),
            SecondNebula = new Color(0.7f, 0.55f, 0.2f, 0.35f),
            Seed = 2,
        };
    }

    protected override Model DeckModel => AureluneModels.Tile;

    protected override Model KerbModel => AureluneModels.Kerb;

    protected override Model SpawnGateModel => AureluneModels.SpawnGate;

    protected override Model ExitGateModel => AureluneModels.ExitGate;

    public override (Model Relief, Model Rocks, Model Accent) Surroundings => (AureluneModels.Ruin, AureluneModels.Scree, AureluneModels.Crystals);

    protected override IEnumerable<SceneObject> Props() =>
    [
        Spinning(Lit(Prop("Halo", AureluneModels.Halo), new Vector3(0, 10, 0), Azure, 14)),
        Breathing(Lit(Prop("Crystals", AureluneModels.Crystals), new Vector3(0, 2.5f, 0), Azure, 6), 3),
        Prop("Obelisk", AureluneModels.Obelisk),
        Prop("Isle", AureluneModels.Isle),
        Prop("Rocks", AureluneModels.Rocks),
    ];

    /// <summary>A mote of light circles the landmark's heart, slowly, as the rings seem to.</summary>
    private static SceneObject Spinning(SceneObject halo)
    {
        var orbit = halo.AddChild("Orbit", new Vector3(0, 10, 0));
        orbit.Add<SpinOverTime>(spin => (spin.RotationSpeed, spin.byY, spin.byZ) = (2, true, false));
        orbit.AddChild(Fx.Glow(Azure, 1.4f)).Transform.LocalPosition = new Vector3(4.4f, 0, 0);
        return halo;
    }

    /// <summary>The prop's lamp swells and fades, slowly, as if the thing it lights were alive.</summary>
    private static SceneObject Breathing(SceneObject prop, float seconds)
    {
        var lamp = prop.Transform.Find("Lamp")!.SceneObject;
        lamp.Add<LightIntensivity>(breath => (breath.min, breath.max, breath.time) = (0.35f, 1, seconds));
        return prop;
    }
}
