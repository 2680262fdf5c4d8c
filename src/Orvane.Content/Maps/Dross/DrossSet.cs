/*
 * Supplies the planet's ground colours, mist, surroundings and props to the PlanetSet base class,
 * with the shapes taken from DrossModels. Deck, kerb and gate models are not overridden, so the
 * base class's own apply.
 */
namespace Orvane.Content.Maps.Dross;

/// <summary>The first planet: foundry decks over a canyon at dusk.</summary>
public sealed class DrossSet : PlanetSet
{
    public override int PlanetIndex => 0;

    public override TerrainPaint Ground { get; } = new()
    {
        Low = Color.Hex("2a2028"),
        High = Color.Hex("5a4038"),
        Cliff = Color.Hex("382c32"),
        Patch = Color.Hex("383641"),
    };

    /// <summary>Dusk over a canyon: a low warm key, violet mist pooling in the depths.</summary>
    public override void Dress(Atmosphere air) =>
        (air.MistColor, air.MistTop, air.MistBottom, air.FogStart, air.FogEnd) = (Color.Hex("2a2444"), -6, -22, 60, 200);

    public override (Model Relief, Model Rocks, Model Accent) Surroundings => (DrossModels.Outcrop, DrossModels.Rocks, DrossModels.Scrap);

    /// <summary>
    /// Light offsets repeat positions in the models: the crane's, at y 25 and z 16.8, sits on the
    /// lamp at its jib's tip, so moving that lamp means changing both.
    /// </summary>
    protected override IEnumerable<SceneObject> Props() =>
    [
        Lit(Prop("Crane", DrossModels.Crane), new Vector3(0, 25, 16.8f), Fx.Flame, 10),
        Lit(Prop("Refinery", DrossModels.Refinery), new Vector3(0, 2, 0), Fx.Flame, 9),
        Prop("Pipeline", DrossModels.Pipeline),
        Steaming(Prop("Vent", DrossModels.Vent)),
        Prop("Rocks", DrossModels.Rocks),
    ];

    private static SceneObject Steaming(SceneObject vent)
    {
        // Starts at 1.3, just above the vent's slats at 1.28, so the steam rises from the grille.
        vent.AddChild("Steam", new Vector3(0, 1.3f, 0)).Particles(ParticleLook.Smoke, Color.Hex("9a96a870"))
            .Stream(5).Disc(0.6f, 10).Speed(1.1f).Life(2.8f).Size(1.8f, 0.4f, 1.4f).Fading(0.1f, 0.8f);
        return vent;
    }
}
