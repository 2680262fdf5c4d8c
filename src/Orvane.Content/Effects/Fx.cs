namespace Orvane.Content.Effects;

/// <summary>
/// The words that effects are written in. Each adds a layer and returns the whole effect, so they chain.
/// Sizes are in metres; a layer that needs more goes through <see cref="Layered"/>.
/// </summary>
/// <example><code>
/// Fx.Once("impact").Flash(color, 2).Sparks(color, 10, 9).Ring(color, 2.5f).Smoke(1.2f);
/// Fx.Looping("laser end").Halo(color, 1.4f).Spray(color, 40, 6);
/// Fx.Looping("bolt").Halo(color, 1.2f).Trail(color, 0.5f).AsProjectile();
/// </code></example>
public static class Fx
{
    public static readonly Color Flame = Color.Hex("ff7a1f");
    public static readonly Color Soot = Color.Hex("3a373cb0");

    /// <summary>About the radius of an enemy: what a layer must be brought forward by to show over one.</summary>
    private const float BodyLift = 1.1f;

    // Painted over rather than added, or it would not show on a pale hull.
    private static readonly Material Fire =
        Material.Translucent(Color.White, Dyed(new Texture("Tongue", 64, 64, Tongue), Color.Hex("ff5a14"), Color.Hex("ffe27a")));

    /// <summary>The colour of an element's effects.</summary>
    public static Color ColorOf(ElementType element) =>
        element.Pick(Color.Hex("5fe6ff"), Color.Hex("ffa41c"), Color.Hex("ff2a62"), Color.Hex("2f7bff"), Color.Hex("4fe04a"));

    /// <summary>One of something for each element, indexed by the element.</summary>
    public static T[] PerElement<T>(Func<Color, T> make) =>
        Array.ConvertAll(Enum.GetValues<ElementType>(), element => make(ColorOf(element)));

    /// <summary>The five of <see cref="PerElement"/>, for setting five fields at once.</summary>
    public static (T None, T Air, T Fire, T Water, T Earth) ByElement<T>(this T[] five) =>
        (five[0], five[1], five[2], five[3], five[4]);

    /// <summary>Starts an effect that ends by itself. It plays when shown, unless it is told to wait for a call.</summary>
    public static ParticleSystem Once(string name, bool playOnEnable = true) =>
        new SceneObject(name).Add<ParticleSystem>(root => root.PlayOnEnable = playOnEnable);

    /// <summary>Starts an effect that runs until it is stopped or hidden.</summary>
    public static ParticleSystem Looping(string name, bool playOnEnable = true) => Once(name, playOnEnable).Every(1);

    /// <summary>A mask painted in one colour, and in another where it is densest.</summary>
    public static Texture Dyed(Texture mask, Color halo, Color core) =>
        new($"{mask.Name} {halo.ToHex()}", mask.Width, mask.Height, (u, v) =>
        {
            var density = mask.ColorAt(u, v).A;
            return Color.Lerp(halo, core, density * density * density).WithAlpha(density);
        });

    /// <summary>A straight beam; its user sets the ends.</summary>
    public static LineRenderer Beam(Color color, float width, Texture? texture = null, string name = "beam") =>
        new SceneObject(name).Add<LineRenderer>(line =>
        {
            line.SharedMaterial = Material.Additive(color, texture ?? Texture.Beam);
            line.StartWidth = line.EndWidth = width;
        });

    /// <summary>A forked bolt; its user sets the points.</summary>
    public static LineRenderer Lightning(Color color, float width) => Beam(color, width, Texture.Lightning, "lightning");

    /// <summary>A steady light that follows its object's scale; a flat one lies level.</summary>
    public static SceneObject Glow(Color color, float size, Texture? texture = null, bool flat = false) =>
        new SceneObject("glow").Add<GlowRenderer>(glow =>
        {
            (glow.Color, glow.Size, glow.Flat) = (color, size, flat);
            glow.SharedMaterial = Material.Additive(Color.White, texture);

            // A faint wash with a white core would only look grey.
            glow.SharedMaterial.Core *= color.A * color.A;
        }).SceneObject;

    /// <summary>A see-through shell one metre across, bright at its rim.</summary>
    public static SceneObject Bubble(Color color) => new SceneObject("bubble").Add<MeshRenderer>(shell =>
    {
        (shell.Mesh, shell.CastsShadows) = (Primitives.LowSphere, false);
        shell.SharedMaterial = Material.Additive(color);
        shell.SharedMaterial.Hollow = 0.95f;
    }).SceneObject;

    /// <summary>A sprite that faces the camera.</summary>
    public static SpriteRenderer Icon(string sprite, Color color, float size) => new SceneObject(sprite).Add<SpriteRenderer>(icon =>
        (icon.SpriteName, icon.Color, icon.Size, icon.Facing, icon.OnTop) = (sprite, color, new Vector2(size), Facing.Camera, true));

    /// <summary>The template, switched off until the code shows it.</summary>
    public static SceneObject Hidden(this SceneObject template)
    {
        template.SetActive(false);
        return template;
    }

    /// <summary>Puts a piece under a parent, some way above it, and returns the piece.</summary>
    public static SceneObject Hang(this SceneObject parent, SceneObject piece, float height = 0)
    {
        piece.Transform.LocalPosition = new Vector3(0, height, 0);
        parent.AddChild(piece);
        return piece;
    }

    private static Color Tongue(float u, float height)
    {
        var width = (0.5f * MathF.Sqrt(Scalar.Clamp01(height * 3.5f)) * (1 - height)) + 0.001f;
        var across = (u - 0.5f - (0.07f * height * MathF.Sin(height * 7))) / width;
        return Color.White.WithAlpha(Scalar.Clamp01((1 - (across * across)) * MathF.Min(height * 5, 1.25f - height)));
    }

    extension(ParticleSystem effect)
    {
        /// <summary>Adds a layer described with the emitter's own recipes.</summary>
        public ParticleSystem Layered(ParticleLook look, Color color, Action<ParticleSystem> describe)
        {
            describe(effect.Layer(look, color).With(layer => layer.Lift = BodyLift));
            return effect;
        }

        /// <summary>A white-hot pop in a coloured halo.</summary>
        public ParticleSystem Flash(Color color, float size, float seconds = 0.18f) => effect
            .Layered(ParticleLook.Glow, color, layer => layer.Burst(1).Life(seconds).Size(size, 0.6f, 1.1f))
            .Layered(ParticleLook.Star, color, layer => layer.Burst(1).Life(seconds * 0.7f).Size(size * 1.15f, 1, 0.5f).Spinning(60));

        /// <summary>Streaks thrown all round, or within a cone along +z.</summary>
        public ParticleSystem Sparks(Color color, int count, float speed, float cone = 180) => effect
            .Layered(ParticleLook.Spark, color, layer => layer
                .Burst(count).Cone(cone).Speed(speed, drag: 4, gravity: 6).Life(0.5f).Size(0.24f, 1, 0.4f).Vary(0.45f)
                .Stretched(0.09f));

        /// <summary>A level shock wave that spreads to a diameter.</summary>
        public ParticleSystem Ring(Color color, float size, float seconds = 0.35f) =>
            effect.Layered(ParticleLook.Ring, color, layer =>
                layer.Burst(1).Life(seconds).Size(size * 1.15f, 0.15f, 1).Fading(0, 0.8f).Flat());

        /// <summary>A few thin puffs that drift up.</summary>
        public ParticleSystem Smoke(float size, int count = 4, Color? color = null) => effect
            .Layered(ParticleLook.Smoke, color ?? Soot, layer => layer
                .Burst(count, 0.05f).Dome(size * 0.3f).Speed(size * 1.6f, drag: 2.5f, gravity: -1.5f)
                .Life(0.95f).Size(size, 0.5f, 1.4f).Vary(0.35f).Fading(0.15f, 0.7f).With(smoke => smoke.SortingOrder = -1));

        /// <summary>Solid pieces that fly up and fall.</summary>
        public ParticleSystem Debris(Color color, int count, float speed) => effect.Layered(ParticleLook.Shard, color, layer =>
            layer.Burst(count).Disc(0.3f, 55).Speed(speed, gravity: 18).Life(0.7f).Size(0.75f).Vary(0.5f).Fading(0, 0.25f)
                .Spinning(500));

        /// <summary>A whole explosion of about a diameter.</summary>
        public ParticleSystem Blast(Color color, float size) => effect
            .Flash(color, size, 0.24f)
            .Layered(ParticleLook.Smoke, color, layer => layer.With(fire => fire.Additive = true)
                .Burst(7).Dome(size * 0.12f).Speed(size * 1.5f, drag: 5, gravity: -3).Life(0.5f).Size(size * 0.5f, 0.5f, 1.1f)
                    .Vary(0.4f))
            .Sparks(color, 18, size * 5.5f)
            .Ring(color * 0.7f, size * 1.4f, 0.3f)
            .Smoke(size * 0.42f);

        /// <summary>A flickering light that is there for exactly as long as the effect emits.</summary>
        public ParticleSystem Halo(Color color, float size) =>
            effect.Layered(ParticleLook.Glow, color, layer => layer.Steady().Size(size).Vary(0.15f));

        /// <summary>A steady shower of streaks, all round or within a cone along +z.</summary>
        public ParticleSystem Spray(Color color, float perSecond, float speed, float cone = 180) => effect
            .Layered(ParticleLook.Spark, color, layer => layer
                .Stream(perSecond).Cone(cone).Speed(speed, drag: 3, gravity: 7).Life(0.35f).Size(0.21f, 1, 0.4f).Vary(0.5f)
                .Stretched().InWorld());

        /// <summary>Motes left hanging along the way.</summary>
        public ParticleSystem Wake(Color color, float perSecond, float size = 0.4f) => effect.Layered(ParticleLook.Glow, color, layer =>
            layer.Stream(perSecond).Sphere(0.1f).Speed(0.7f).Life(0.3f).Size(size, 1, 0.3f).Vary(0.5f).InWorld());

        /// <summary>Motes that float up from a disc.</summary>
        public ParticleSystem Motes(Color color, float perSecond, float radius, float size = 0.4f) => effect
            .Layered(ParticleLook.Star, color, layer => layer
                .Stream(perSecond).Disc(radius).Speed(size * 2.5f).Life(1).Size(size, 1, 0.4f).Vary(0.4f).Fading(0.2f, 0.5f));

        /// <summary>Tongues of fire that rise from a disc, some way above the effect's origin, and redden as they die.</summary>
        public ParticleSystem Flames(float perSecond, float radius, float size, float height = 0) => effect
            .Layered(ParticleLook.Glow, Color.White, layer => layer
                .With(fire => fire.SharedMaterial = Fire)
                .Stream(perSecond).Disc(radius, 8).Speed(size * 0.7f, gravity: -size * 2.5f).Life(0.6f)
                .Size(size, 1, 0.6f).Vary(0.4f).Fading(0.2f, 0.5f).TintTo(Color.Hex("ff9070")).At(0, height, 0));

        /// <summary>A tapering ribbon behind the effect as it moves.</summary>
        public ParticleSystem Trail(Color color, float width, float seconds = 0.12f)
        {
            effect.SceneObject.Add<TrailRenderer>(trail =>
                (trail.SharedMaterial, trail.StartWidth, trail.Lifetime) = (Material.Additive(color), width, seconds));
            return effect;
        }

        /// <summary>Makes the effect a pooled shot, which lingers after it lands for its wake to fade.</summary>
        public Projectile AsProjectile(float linger = 0.3f) =>
            effect.SceneObject.Add<Projectile>(projectile => (projectile.Trail, projectile.Delay) = (effect, linger));

        /// <summary>For a single layer: one particle, renewed every frame, so that it shows steadily at any game speed.</summary>
        public ParticleSystem Steady() => effect.Burst(1).Every(0).Life(1e-4f).Fading(0, 0);
    }
}
