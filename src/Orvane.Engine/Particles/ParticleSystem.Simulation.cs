/*
 * Steps and draws the particles whose births the emitter's clock has counted. Simulate ages and
 * moves the living, packs the survivors to the front of the array and has AddParticles append the
 * newborn, so the first Count slots are the live ones and Draw reads no others. Positions and
 * velocities are kept in the emitter's space, or in world space when WorldSpace is set;
 * NewParticle converts them at birth and Draw converts the rest. Randomness comes from
 * ParticleDice.
 */
namespace Orvane.Engine.Particles;

// The particles themselves: nothing here runs without a window, and nothing here is read by the game.
public sealed partial class ParticleSystem
{
    private static readonly Material Covering = Material.Translucent(Color.White);

    /// <summary>
    /// Slots from Count onwards may hold dead particles and must not be read.
    /// </summary>
    [NotCopied] private Particle[] particles = [];
    private Vector3 lastOrigin;
    private bool hasLastOrigin;

    /// <summary>The particles there are to draw.</summary>
    [field: NotCopied]
    public int Count { get; private set; }

    public override Texture DefaultTexture => Look switch
    {
        ParticleLook.Spark => Texture.Ember,
        ParticleLook.Ring => Texture.Ring,
        ParticleLook.Smoke => Texture.Smoke,
        ParticleLook.Star => Texture.Spark,
        ParticleLook.Shard => Texture.Shard,
        _ => Texture.Glow,
    };

    protected override Material DefaultMaterial => Additive ? base.DefaultMaterial : Covering;

    public override void Draw(IEffectCanvas canvas)
    {
        if (Count == 0)
        {
            return;
        }

        // World-space particles took the emitter's scale at birth, so applying it here again would
        // count it twice.
        var (toWorld, scale) = WorldSpace ? (Matrix4x4.Identity, 1) : (Transform.LocalToWorld, Transform.WorldScale.X);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var age = particle.Age / particle.Lifetime;
            // The squared remainder makes the size change early: halfway through life the birth
            // factor weighs only 0.25, so three quarters of the change is done.
            var size = particle.Size * scale * float.Lerp(SizeOverLife.Death, SizeOverLife.Birth, (1 - age) * (1 - age));
            var color = particle.Color * Color.Lerp(Color.White, EndTint, age);
            // A share of zero never divides, since its comparison is then false. With Fade.Out at
            // 0.7, a particle at age 0.65 has alpha 0.35 / 0.7 = 0.5.
            color.A *= (age < Fade.In ? age / Fade.In : 1) * (1 - age < Fade.Out ? (1 - age) / Fade.Out : 1);
            var position = Vector3.Transform(particle.Position, toWorld);
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            if (Facing == ParticleFacing.Ground)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Roll));
                canvas.Quad(position, new Vector3(cos, 0, sin) * size / 2, new Vector3(-sin, 0, cos) * size / 2, color);
            }
            else if (Facing == ParticleFacing.Velocity && !velocity.Near(Vector3.Zero))
            {
                // Half the streak's length: at speed 9, 0.06 stretch seconds and size 0.15 the
                // whole is 0.54 + 0.15 = 0.69. A particle almost at rest has no direction and
                // becomes a billboard instead.
                var reach = (velocity * StretchSeconds + velocity.Normalized() * size) / 2;
                canvas.Streak(position - reach, position + reach, size, color);
            }
            else
            {
                canvas.Billboard(position, size, particle.Roll, color);
            }
        }
    }

    private void Simulate(float seconds, int born)
    {
        // Local particles turn with the emitter, so world down is turned back into its space;
        // otherwise a tilted emitter would pull them sideways.
        var down = WorldSpace ? -Vector3.UnitY : Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Transform.Rotation));
        var pull = down * Gravity * seconds;
        // Exponential decay slows by the same factor however the time is split into frames.
        var slowing = MathF.Exp(-Drag * seconds);
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            // This is a copy of the struct, so the changes last only because it is written back.
            // The slot at kept is never ahead of i, so no unread particle is overwritten.
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity = particle.Velocity * slowing + pull;
                particle.Position += particle.Velocity * seconds;
                particle.Roll += particle.Spin * seconds;
                particles[kept++] = particle;
            }
        }

        Count = kept;
        // Births beyond MaxParticles are dropped. This runs even when none are born, because it
        // also records the emitter's position for the next step.
        AddParticles(Math.Min(born, MaxParticles - Count), seconds);
    }

    private void AddParticles(int born, float seconds)
    {
        if (Count + born > particles.Length)
        {
            // Doubling leaves room for later births: 10 newborn in an empty system make 20 slots,
            // if MaxParticles allows.
            Array.Resize(ref particles, Math.Min(MaxParticles, (Count + born) * 2));
        }

        // Begin clears hasLastOrigin, so a restarted emitter does not smear its first births
        // across the distance it moved while stopped.
        var travelled = hasLastOrigin && WorldSpace ? Transform.Position - lastOrigin : Vector3.Zero;
        (lastOrigin, hasLastOrigin) = (Transform.Position, true);
        for (var i = 0; i < born; i++)
        {
            var particle = NewParticle();
            // Particle i counts as born i / born of a frame ago: the third of four gets half a
            // frame of flight and starts half the emitter's travel back. A burst without a rate
            // stays together.
            if (Rate > 0)
            {
                // Births are spread over the frame, or a stream would come out in clumps.
                particle.Position += (particle.Velocity * seconds - travelled) * i / born;
            }

            particles[Count++] = particle;
        }
    }

    private Particle NewParticle()
    {
        var (position, direction) = PickStart();
        var velocity = direction * Vary(StartSpeed);
        if (RadialSpeed != 0)
        {
            // A particle born on the emitter's vertical axis has no outward direction, so it gets
            // a random level one.
            var outwards = position.Flat().Near(Vector3.Zero) ? Level(ParticleDice.OnCircle()) : position.Flat().Normalized();
            velocity += outwards * Vary(RadialSpeed);
        }

        // Age starts at zero, and the floor under Lifetime keeps Draw from dividing by zero.
        return new Particle
        {
            Position = WorldSpace ? Transform.TransformPoint(position) : position,
            Velocity = WorldSpace ? Vector3.TransformNormal(velocity, Transform.LocalToWorld) : velocity,
            Color = StartColor,
            Size = Vary(StartSize) * (WorldSpace ? Transform.WorldScale.X : 1),
            Roll = Spin == 0 ? 0 : ParticleDice.Value * 360,
            Spin = Spin * ParticleDice.Signed,
            Lifetime = MathF.Max(1e-4f, Vary(StartLifetime)),
        };
    }

    private (Vector3 Position, Vector3 Direction) PickStart()
    {
        // A mesh without a whole triangle falls back to Shape.
        if (ShapeMesh is { Indices.Length: >= 3 } mesh)
        {
            return (PointOn(mesh), Vector3.UnitY);
        }

        // The square root spreads points evenly over the area: a roll of 0.25 gives half the
        // radius, which encloses a quarter of the disc.
        var onDisc = ParticleDice.OnCircle() * MathF.Sqrt(ParticleDice.Value) * ShapeRadius;
        switch (Shape)
        {
            case EmitterShape.Cone:
                return (new Vector3(onDisc, 0), ParticleDice.InCone(ConeAngle));
            case EmitterShape.Disc:
                return (Level(onDisc), Upright(ParticleDice.InCone(ConeAngle)));
            case EmitterShape.Circle:
                var outwards = Level(ParticleDice.OnCircle());
                return (outwards * ShapeRadius, outwards);
            case EmitterShape.Box:
                return (new Vector3(ParticleDice.Signed, ParticleDice.Signed, ParticleDice.Signed) * ShapeSize / 2, Vector3.UnitY);
            default:
                // InCone works around +z and Upright turns that to +y, so 90 degrees gives the
                // upper half and 180 the whole sphere. The cube root below evens out the volume.
                var direction = Upright(ParticleDice.InCone(Shape == EmitterShape.Dome ? 90 : 180));
                return (direction * MathF.Cbrt(ParticleDice.Value) * ShapeRadius, direction);
        }
    }

    private static Vector3 PointOn(Mesh mesh)
    {
        // Triangles are equally likely whatever their size. With 12 indices, a roll of 0.6 picks
        // triangle 2, whose indices start at 6.
        var first = (int)(ParticleDice.Value * (mesh.Indices.Length / 3)) * 3;
        var onEdge = Vector3.Lerp(Corner(1), Corner(2), ParticleDice.Value);
        // The square root offsets the narrowing towards corner 0, where points would otherwise
        // crowd.
        return Vector3.Lerp(Corner(0), onEdge, MathF.Sqrt(ParticleDice.Value));

        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[first + i]].Position;
    }

    /// <summary>
    /// Only ever lowers the value: 4 with a Variation of 0.5 gives between 2 and 4.
    /// </summary>
    private float Vary(float value) => value * (1 - Variation * ParticleDice.Value);

    private static Vector3 Level(Vector2 v) => new(v.X, 0, v.Y);

    private static Vector3 Upright(Vector3 v) => new(v.X, v.Z, v.Y);
}
