using Orvane.Game.Visuals.Scenery;

namespace Orvane.Content.Maps.Moon;

/// <summary>
/// The fourth planet, Orvane, the last stand: obsidian lanes on a shattered moon under a white sun. Its scenery, by the
/// names that levels give in "item" lines: <c>Rift</c> (the landmark), <c>Shards</c>, <c>Wreck</c>, <c>Crater</c>,
/// <c>Rocks</c>.
/// </summary>
public sealed class MoonSet : PlanetSet
{
    private static readonly Color Magenta = Color.Hex("ff3cc8");

    public override int PlanetIndex => 3;

    public override TerrainPaint Ground { get; } = new()
    {
        Low = Color.Hex("17151c"),
        High = Color.Hex("302c38"),
        Cliff = Color.Hex("221f29"),
        Patch = Color.Hex("33202f"),
        Mottle = 0.1f,
    };

    /// <summary>A hard white sun with no air to soften it, and magenta glow rising from the cracks below.</summary>
    public override void Dress(Atmosphere air)
    {
        (air.KeyColor, air.KeyIntensity, air.SkyLight, air.GroundLight, air.RimColor) =
            (Color.Hex("ffffff"), 2.3f, Color.Hex("8a8cb0"), Color.Hex("6a2a5c"), Color.Hex("ffc8f0"));
        (air.FogColor, air.MistColor, air.MistTop, air.MistBottom, air.FogStart, air.FogEnd) =
            (Color.Hex("120e18"), Color.Hex("3a1030"), -5, -24, 70, 220);
        air.Sky = new Sky
        {
            Top = Color.Hex("020204"),
            Bottom = Color.Hex("140a18"),
            Nebula = new Color(0.8f, 0.18f, 0.62f, 0.5f),
            SecondNebula = new Color(0.85f, 0.85f, 0.95f, 0.25f),
            Stars = 1.4f,
            Seed = 3,
        };
    }

    protected override Model DeckModel => MoonModels.Tile;

    protected override Model KerbModel => MoonModels.Kerb;

    protected override Model SpawnGateModel => MoonModels.SpawnGate;

    protected override Model ExitGateModel => MoonModels.ExitGate;

    public override (Model Relief, Model Rocks, Model Accent) Surroundings => (MoonModels.Heave, MoonModels.Rubble, MoonModels.Shards);

    protected override IEnumerable<SceneObject> Props() =>
    [
        Circled(Lit(Prop("Rift", MoonModels.Rift), new Vector3(0, 5, 0), Magenta, 10)),
        Lit(Prop("Shards", MoonModels.Shards), new Vector3(0, 2, 0.6f), Magenta, 5),
        Prop("Wreck", MoonModels.Wreck),
        Breathing(Lit(Prop("Crater", MoonModels.Crater), new Vector3(0, 0.8f, 0), Magenta, 6), 2),
        Prop("Rocks", MoonModels.Rocks),
    ];

    /// <summary>Embers drift up out of the landmark's wound and its debris turns slowly round it.</summary>
    private static SceneObject Circled(SceneObject rift)
    {
        rift.AddChild("Embers", new Vector3(0, 6.6f, 0)).Particles(ParticleLook.Spark, Magenta.WithAlpha(0.85f))
            .Stream(5).Disc(1.8f, 10).Speed(0.8f).Life(3).Size(0.3f, 0.08f, 0.2f).Fading(0.1f, 0.7f);
        var orbit = rift.AddChild("Debris", new Vector3(0, 7.2f, 0));
        orbit.Add<SpinOverTime>(spin => (spin.RotationSpeed, spin.byY, spin.byZ) = (1.5f, true, false));
        orbit.AddChild(Fx.Glow(Magenta, 1.2f)).Transform.LocalPosition = new Vector3(4.6f, 0, 0);
        return rift;
    }

    /// <summary>The prop's lamp swells and fades, slowly, as if the thing it lights were alive.</summary>
    private static SceneObject Breathing(SceneObject prop, float seconds)
    {
        var lamp = prop.Transform.Find("Lamp")!.SceneObject;
        lamp.Add<LightIntensivity>(breath => (breath.min, breath.max, breath.time) = (0.35f, 1, seconds));
        return prop;
    }
}
