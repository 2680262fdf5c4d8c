namespace Orvane.Engine.Particles;

/// <summary>Describes emitters in a line or two.</summary>
/// <example><code>
/// var blast = new SceneObject("blast").Particles(ParticleLook.Glow, orange).Burst(1).Life(0.25f).Size(3, 0.4f, 1);
/// blast.Layer(ParticleLook.Spark, amber).Burst(14).Dome().Speed(9, drag: 3).Size(0.15f).Vary(0.5f).Stretched();
/// blast.Layer(ParticleLook.Ring, orange).Burst(1).Size(4, 0.1f, 1).Flat();
/// </code></example>
public static class ParticleRecipes
{
    /// <summary>Adds an emitter to the object. Smoke and shards cover what is behind them; the rest add light.</summary>
    public static ParticleSystem Particles(this SceneObject target, ParticleLook look, Color color) =>
        target.Add<ParticleSystem>(system =>
        {
            (system.Look, system.StartColor) = (look, color);
            system.Additive = look is not (ParticleLook.Smoke or ParticleLook.Shard);
            system.Spin = system.Additive ? 0 : 90;
        });

    extension(ParticleSystem system)
    {
        /// <summary>Adds a child emitter that plays and stops with this one, and returns the child.</summary>
        public ParticleSystem Layer(ParticleLook look, Color color)
        {
            var child = system.SceneObject.AddChild(look.ToString()).Particles(look, color);
            return system.PlayOnEnable ? child : child.Manual();
        }

        public ParticleSystem With(Action<ParticleSystem> configure)
        {
            configure(system);
            return system;
        }

        public ParticleSystem At(float x, float y, float z) => system.With(s => s.Transform.LocalPosition = new Vector3(x, y, z));

        /// <summary>Waits for <see cref="ParticleSystem.Play"/> instead of starting when shown. Say so before adding layers.</summary>
        public ParticleSystem Manual()
        {
            // On a live object it has started already.
            system.StopAndClear();
            return system.With(s => s.PlayOnEnable = false);
        }

        public ParticleSystem Burst(int count, float delay = 0) => system.With(s => (s.BurstCount, s.StartDelay) = (count, delay));

        /// <summary>Repeats the burst until stopped.</summary>
        public ParticleSystem Every(float seconds) => system.With(s => (s.Loop, s.Duration) = (true, seconds));

        /// <summary>Emits steadily until stopped.</summary>
        public ParticleSystem Stream(float perSecond) => system.With(s => (s.Rate, s.Loop, s.Duration) = (perSecond, true, 1));

        public ParticleSystem Stream(float perSecond, float seconds) =>
            system.With(s => (s.Rate, s.Loop, s.Duration) = (perSecond, false, seconds));

        public ParticleSystem Life(float seconds) => system.With(s => s.StartLifetime = seconds);

        public ParticleSystem Speed(float speed, float drag = 0, float gravity = 0) =>
            system.With(s => (s.StartSpeed, s.Drag, s.Gravity) = (speed, drag, gravity));

        /// <summary>The width in metres, and factors of it at birth and at death.</summary>
        public ParticleSystem Size(float size, float birth = 1, float death = 1) =>
            system.With(s => (s.StartSize, s.SizeOverLife) = (size, (birth, death)));

        public ParticleSystem Vary(float share) => system.With(s => s.Variation = share);

        public ParticleSystem Fading(float fadeIn, float fadeOut) => system.With(s => s.Fade = (fadeIn, fadeOut));

        public ParticleSystem TintTo(Color tint) => system.With(s => s.EndTint = tint);

        public ParticleSystem Spinning(float degreesPerSecond) => system.With(s => s.Spin = degreesPerSecond);

        public ParticleSystem Sphere(float radius = 0) => system.From(EmitterShape.Sphere, radius, 0);

        public ParticleSystem Dome(float radius = 0) => system.From(EmitterShape.Dome, radius, 0);

        public ParticleSystem Cone(float degrees, float radius = 0) => system.From(EmitterShape.Cone, radius, degrees);

        public ParticleSystem Circle(float radius) => system.From(EmitterShape.Circle, radius, 0);

        public ParticleSystem Disc(float radius, float degrees = 0) => system.From(EmitterShape.Disc, radius, degrees);

        public ParticleSystem Box(float x, float y, float z) =>
            system.With(s => (s.Shape, s.ShapeSize) = (EmitterShape.Box, new Vector3(x, y, z)));

        public ParticleSystem Stretched(float seconds = 0.06f) =>
            system.With(s => (s.Facing, s.StretchSeconds) = (ParticleFacing.Velocity, seconds));

        public ParticleSystem Flat() => system.With(s => s.Facing = ParticleFacing.Ground);

        public ParticleSystem InWorld() => system.With(s => s.WorldSpace = true);

        private ParticleSystem From(EmitterShape shape, float radius, float degrees) =>
            system.With(s => (s.Shape, s.ShapeRadius, s.ConeAngle) = (shape, radius, degrees));
    }
}
