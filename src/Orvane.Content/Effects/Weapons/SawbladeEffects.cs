using Orvane.Game.Visuals.Towers.Sawblades;

namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// What the sawblade launchers throw and leave: spinning discs with a glowing hub, a spray of sparks where the first one
/// bites, and for the second a burst that marks the ring it stuns, drawn for a ring of one metre.
/// </summary>
public sealed class SawbladeEffects : IEffectSet
{
    /// <summary>How many turns a flying disc makes a second.</summary>
    private const float TurnsPerSecond = 3;

    public static ParticleSystem Bite(Color color) =>
        Fx.Once("saw bite").Flash(color, 1.5f, 0.12f).Sparks(Color.Lerp(color, Color.White, 0.6f), 12, 10).Debris(Color.Hex("5a5660"), 3, 5);

    /// <summary>The first launcher's discs, one for each element.</summary>
    public static SceneObject[] Blades() => PerElement(element => Disc(SawbladeModels.Blade, element, 0.9f));

    /// <summary>The second launcher's homing discs, one for each element.</summary>
    public static SawBladeV2Projectile[] HomingBlades() => PerElement(element =>
    {
        var color = Fx.ColorOf(element);
        var root = new SceneObject("homing blade");
        var blade = root.Hang(Disc(SawbladeModels.BigBlade, element, 1.1f));
        var trail = root.Hang(Fx.Looping("blade wake").Wake(color, 40, 0.35f).Trail(color, 0.4f, 0.15f).SceneObject);
        var burst = root.Hang(Fx.Once("blade burst", playOnEnable: false)
            .Flash(color, 1.6f, 0.2f).Ring(color, 2, 0.4f).Sparks(color, 14, 9).Smoke(0.8f, 3).SceneObject);
        trail.SetActive(false);
        return root.Add<SawBladeV2Projectile>(saw =>
        {
            (saw.blade, saw.trail, saw.explosion) = (blade, trail, burst.Require<ParticleSystem>());
            (saw.speed, saw.distanceToStopAim) = (22, 0.6f);
        });
    });

    public void AddTo(EffectBook book) => book.Impact(TowerType.Sawblade, Bite, "mystic_explosion_small3", 0.08f);

    private static T[] PerElement<T>(Func<ElementType, T> make) => Array.ConvertAll(Enum.GetValues<ElementType>(), element => make(element));

    // A disc in its element's skin, with a light in its hub, spinning level.
    private static SceneObject Disc(Model model, ElementType element, float halo)
    {
        var disc = new SceneObject(model.Name);
        model.Build(disc, TowerSkins.Of(element));
        disc.Hang(Fx.Glow(Fx.ColorOf(element), halo));
        disc.Add<Animator>(animator => animator.Graph = new AnimatorGraph()
            .State(new AnimationClip("spin", 1 / TurnsPerSecond).Spin("disc", y: 360).Looped()));
        return disc;
    }
}
