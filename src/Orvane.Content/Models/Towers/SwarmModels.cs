using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The Energy Swarm: a ribbed violet hive whose three curved prongs cradle the lit core that the motes pour out of. From
/// above it is a round hive under a three-pointed crown, with six vents fanned round its waist.
/// </summary>
public static class SwarmModels
{
    /// <summary>Height of the core that the motes leave from and the cloud hangs about.</summary>
    public const float CoreHeight = 3.35f;

    public static Model EnergySwarm { get; } = new("EnergySwarm", root =>
    {
        root.RoundFooting(Violet, sides: 6);
        root.Neck(0.7f, 1.2f, 0.55f);
        var mount = root.Part("mount", y: 1.3f);

        // A hive of stacked bulges, narrowing to a lit collar under the core.
        mount.Lathe(Hull, 10, (0.75f, 1.15f), (1.0f, 1.45f), (0.92f, 1.75f), (1.0f, 2.0f), (0.8f, 2.35f), (0.55f, 2.55f),
                (0.42f, 2.65f))
            .Band(1.7f, 1.8f, Violet).Band(2.28f, 2.4f, Violet).Top(Iron);
        mount.Cylinder(Glow, 0.45f, 0.12f, 10).At(0, 2.62f, 0);

        // Six vents fanned round the waist, each a lit slot under a hood.
        mount.Group(vent =>
        {
            vent.Box(Iron, 0.3f, 0.55f, 0.32f).Taper(0.7f, 0.9f).At(0, 1.72f, 0.98f);
            vent.Block(Glow, 0.16f, 0.34f, 0.06f).At(0, 1.7f, 1.15f);
        }).Radial(6, 30);

        // Three prongs curve up and in to hold the core.
        mount.Tube(Violet, 5, (0, 2.45f, 0.6f, 0.11f), (0, 2.95f, 0.95f, 0.09f), (0, 3.55f, 0.78f, 0.07f), (0, 3.85f, 0.35f, 0.05f))
            .Radial(3);
        mount.Sphere(Steel, 0.12f, 6).At(0, 3.88f, 0.3f).Radial(3);
        mount.Sphere(Glow, 0.36f, 8).At(0, CoreHeight, 0);
        mount.Ring(Steel, 0.5f, 0.08f, 0.1f, 10).At(0, CoreHeight - 0.05f, 0);
        mount.Point("muzzle", 0, CoreHeight, 0);
    });
}
