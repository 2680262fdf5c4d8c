using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The uplinks: navy masts that call strikes down from orbit, so none of them carries a barrel. From above, the platform is
/// a long radar bar, the laser a lit triangle round a lens, the rocket platform a crown of rockets, the blaster
/// three tilted dishes, and the prism a tall four-finned spire under its crystal. Each mount turns slowly for ever.
/// </summary>
public static class OrbitalModels
{
    /// <summary>Height of the platform deck that turns.</summary>
    public const float Deck = 1.5f;

    public static Model OrbitalPlatform { get; } = new("OrbitalPlatform", root =>
    {
        root.RoundFooting(Navy);
        root.Neck(0.7f, Deck, 0.45f);
        var mount = root.Part("mount", y: Deck);

        // A long radar array tipped back on a short mast, wider than the footing, with a lit uplink dome behind it.
        mount.Cylinder(Iron, 0.75f, 0.3f, 8, 0.06f).At(0, Deck, 0);
        mount.Box(Navy, 0.5f, 0.9f, 0.5f).Taper(0.7f, 0.7f).At(0, Deck + 0.6f, 0);
        var array = mount.Group(bar =>
        {
            bar.Box(Hull, 3.9f, 0.8f, 0.24f).Front(Iron).At(0, 0, 0);
            bar.Block(Glow, 3.4f, 0.1f, 0.05f).At(0, 0.18f, 0.13f).Repeat(3, y: -0.18f);
            bar.Box(Navy, 0.3f, 1.0f, 0.4f).At(2.05f, 0, 0).Mirror();
        });
        array.Turn(x: -25).At(0, Deck + 1.3f, 0.1f);
        mount.Dome(Glow, 0.32f, 8).At(0, Deck + 0.3f, -0.6f);
        mount.Point("muzzle", 0, Deck + 1.8f, 0.1f);
    });

    public static Model OrbitalLaser { get; } = new("OrbitalLaser", root =>
    {
        root.RoundFooting(Navy);
        root.Neck(0.7f, Deck, 0.4f);
        var mount = root.Part("mount", y: Deck);

        // A slim pylon that holds a wide lit triangle, an emitter at each corner, round a lens that looks straight up.
        var frame = Deck + 1.25f;
        mount.Lathe(Steel, 8, (0.45f, Deck), (0.3f, Deck + 1.2f), (0.38f, Deck + 1.35f), (0.2f, Deck + 1.55f));
        mount.Box(Hull, 2.7f, 0.18f, 0.24f).Top(Navy).At(0, frame, 0.78f).Radial(3);
        mount.Block(Glow, 2.3f, 0.06f, 0.26f).At(0, frame + 0.1f, 0.78f).Radial(3);
        mount.Block(Navy, 0.12f, 0.12f, 0.7f).At(0, frame, 0.42f).Radial(3);
        mount.Cylinder(Iron, 0.26f, 0.32f, 6, 0.04f).At(0, frame - 0.16f, 1.56f).Radial(3, 60);
        mount.Cone(Glow, 0.2f, 0.3f, 6).Turn(x: 180).At(0, frame - 0.16f, 1.56f).Radial(3, 60);
        mount.Crystal(Glow, 0.28f, 0.9f, 6, 0.3f).At(0, Deck + 1.8f, 0);
        mount.Box(Navy, 0.3f, 0.5f, 0.3f).At(0.42f, Deck + 0.35f, 0).Radial(3);
        mount.Point("muzzle", 0, Deck + 2.3f, 0);
    });

    public static Model OrbitalRocket { get; } = new("OrbitalRocket", root =>
    {
        root.LeggedFooting(Navy, legs: 6);
        root.Neck(0.7f, Deck, 0.5f);
        var mount = root.Part("mount", y: Deck);

        // A crown of six rockets that lean out from an uplink mast, noses to the sky.
        mount.Cylinder(Iron, 1.0f, 0.24f, 6, 0.05f).At(0, Deck, 0);
        var rocket = mount.Group(body =>
        {
            body.Cylinder(Hull, 0.22f, 1.25f, 6, 0.04f).At(0, 0, 0);
            body.Cylinder(Copper, 0.24f, 0.12f, 6).At(0, 0.2f, 0);
            body.Cone(Glow, 0.22f, 0.45f, 6).At(0, 1.25f, 0);
        });
        rocket.Turn(x: 14).At(0, Deck + 0.24f, 0.78f).Radial(6);
        mount.Cylinder(Steel, 0.16f, 1.9f, 6).At(0, Deck + 0.2f, 0);
        mount.Dome(Navy, 0.4f, 8).Scale(1, 0.45f, 1).Turn(x: 180).At(0, Deck + 2.25f, 0);
        mount.Point("muzzle", 0, Deck + 2.2f, 0);
    });

    public static Model OrbitalBlaster { get; } = new("OrbitalBlaster", root =>
    {
        root.LeggedFooting(Navy, legs: 3);
        root.Neck(0.75f, Deck, 0.5f);
        var mount = root.Part("mount", y: Deck);

        // Three dishes tipped far out on long arms round a tall emitter, so that from above the blaster reads as a trefoil.
        mount.Cylinder(Steel, 0.7f, 0.3f, 6, 0.06f).At(0, Deck, 0);
        mount.Block(Iron, 0.2f, 0.2f, 1.3f).At(0, Deck + 0.3f, 0.7f).Radial(3);
        mount.Tube(Steel, 4, (0, Deck + 0.3f, 1.2f, 0.1f), (0, Deck + 0.42f, 1.36f, 0.1f)).Radial(3);
        mount.Lathe(Hull, 8, (0.12f, 0), (0.72f, 0.22f), (0.8f, 0.32f), (0.68f, 0.32f), (0.08f, 0.12f)).Band(0.27f, 0.37f, Copper)
            .Turn(x: 45).At(0, Deck + 0.4f, 1.38f).Radial(3);
        mount.Cone(Glow, 0.12f, 0.4f, 4).Turn(x: 45).At(0, Deck + 0.55f, 1.5f).Radial(3);
        mount.Cylinder(Navy, 0.3f, 0.9f, 6, 0.05f).At(0, Deck + 0.3f, 0);
        mount.Crystal(Glow, 0.22f, 1.1f, 4, 0.3f).At(0, Deck + 1.5f, 0);
        mount.Point("muzzle", 0, Deck + 1.9f, 0);
    });

    public static Model OrbitalPrism { get; } = new("OrbitalPrism", root =>
    {
        root.LeggedFooting(Navy, legs: 4);
        root.Neck(0.75f, Deck, 0.45f);
        var mount = root.Part("mount", y: Deck);

        // A tall spire with four swept fins, and over it a crystal that splits the light from orbit.
        mount.Lathe(Hull, 4, (0.6f, Deck), (0.42f, Deck + 1.4f), (0.2f, Deck + 2.3f)).Turn(y: 45);
        mount.Profile(Navy, 0.12f, 0.03f, (0.35f, -0.2f), (1.45f, -0.2f), (0.6f, 1.2f), (0.3f, 1.9f)).At(0, Deck, 0).Radial(4);
        mount.Block(Glow, 0.06f, 1.2f, 0.06f).At(0.38f, Deck + 0.9f, 0).Radial(4);
        mount.Ring(Steel, 0.5f, 0.1f, 0.1f, 8).At(0, Deck + 2.35f, 0);
        mount.Crystal(Glow, 0.48f, 1.6f, 4, 0.4f).At(0, Deck + 3.1f, 0);
        mount.Point("muzzle", 0, Deck + 3.4f, 0);
    });
}
