using Orvane.Game.Visuals.Scenery;

namespace Orvane.Content.Maps.Vellow;

/// <summary>
/// The second planet, the swarm's: bone lanes over plum chitin under a sickly green sky. Its scenery, by the names that
/// levels give in "item" lines: <c>Hive</c> (the landmark), <c>SporeStalk</c>, <c>Ribs</c>, <c>AcidPool</c>, <c>Rocks</c>.
/// </summary>
public sealed class VellowSet : PlanetSet
{
    private static readonly Color Spores = Color.Hex("9cff3a");

    public override int PlanetIndex => 1;

    public override TerrainPaint Ground { get; } = new()
    {
        Low = Color.Hex("22142a"),
        High = Color.Hex("4a2c44"),
        Cliff = Color.Hex("301c30"),
        Patch = Color.Hex("2c3426"),
        Mottle = 0.09f,
    };

    /// <summary>A low, yellow-green sun through spore haze, with plum mist in the hollows.</summary>
    public override void Dress(Atmosphere air)
    {
        (air.KeyColor, air.KeyIntensity, air.SkyLight, air.GroundLight) =
            (Color.Hex("f2f0b0"), 2, Color.Hex("9ab49a"), Color.Hex("5a3a58"));
        (air.FogColor, air.MistColor, air.MistTop, air.MistBottom, air.FogStart, air.FogEnd) =
            (Color.Hex("1e1628"), Color.Hex("2e1a3a"), -5, -22, 60, 200);
        air.Sky = new Sky
        {
            Top = Color.Hex("08060e"),
            Bottom = Color.Hex("1e1426"),
            Nebula = new Color(0.42f, 0.62f, 0.16f, 0.45f),
            SecondNebula = new Color(0.5f, 0.16f, 0.42f, 0.55f),
            Seed = 1,
        };
    }

    protected override Model DeckModel => VellowModels.Tile;

    protected override Model KerbModel => VellowModels.Kerb;

    protected override Model SpawnGateModel => VellowModels.SpawnGate;

    protected override Model ExitGateModel => VellowModels.ExitGate;

    public override (Model Relief, Model Rocks, Model Accent) Surroundings => (VellowModels.Ridge, VellowModels.Rocks, VellowModels.Ribs);

    protected override IEnumerable<SceneObject> Props() =>
    [
        Breathing(Lit(Prop("Hive", VellowModels.Hive), new Vector3(0, 6, 6), Spores, 12), 2.4f),
        Spilling(Lit(Prop("SporeStalk", VellowModels.SporeStalk), new Vector3(1.7f, 6.5f, 0.2f), Spores, 7)),
        Prop("Ribs", VellowModels.Ribs),
        Breathing(Lit(Prop("AcidPool", VellowModels.AcidPool), new Vector3(0, 1, 0), Spores, 6), 1.7f),
        Prop("Rocks", VellowModels.Rocks),
    ];

    /// <summary>The cap sheds motes of spore that drift down and away.</summary>
    private static SceneObject Spilling(SceneObject stalk)
    {
        stalk.AddChild("Spores", new Vector3(1.7f, 6.3f, 0.2f)).Particles(ParticleLook.Spark, Spores.WithAlpha(0.8f))
            .Stream(3).Disc(0.7f, 10).Speed(0.4f).Life(3.5f).Size(0.18f, 0.05f, 0.1f).Fading(0.1f, 0.7f);
        return stalk;
    }

    /// <summary>The prop's lamp swells and fades, slowly, as if the thing it lights were alive.</summary>
    private static SceneObject Breathing(SceneObject prop, float seconds)
    {
        var lamp = prop.Transform.Find("Lamp")!.SceneObject;
        lamp.Add<LightIntensivity>(breath => (breath.min, breath.max, breath.time) = (0.35f, 1, seconds));
        return prop;
    }
}
