namespace Orvane.Engine.Particles;

/// <summary>
/// An emitter. Whether it is playing, emitting or alive comes from its clock alone, so the answers are the same with and
/// without a window; the particles themselves exist only while something draws them. Sizes follow the transform's scale.
/// </summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    private static readonly List<ParticleSystem> Systems = [];

    /// <summary>Seconds of emission, or of one round of it when looping.</summary>
    public float Duration = 0.1f;
    public bool Loop;
    public bool PlayOnEnable = true;
    public bool Unscaled;
    public float StartDelay;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles at the start of each round.</summary>
    public int BurstCount;
    public int MaxParticles = 300;

    public float StartLifetime = 0.5f;
    public float StartSpeed;
    public float StartSize = 1;
    public Color StartColor = Color.White;

    /// <summary>Each particle's lifetime, speed and size fall short of the start values by up to this share.</summary>
    public float Variation;

    public EmitterShape Shape;
    public float ShapeRadius;
    public float ConeAngle;
    public Vector3 ShapeSize;

    /// <summary>When set, takes the place of <see cref="Shape"/>.</summary>
    public Mesh? ShapeMesh;

    /// <summary>Particles stay where they were born instead of moving with the emitter.</summary>
    public bool WorldSpace;

    /// <summary>Level speed away from the emitter, added at birth.</summary>
    public float RadialSpeed;

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity;
    public float Drag;

    /// <summary>The fastest that a particle turns, in degrees a second. Any spin also gives it a random first angle.</summary>
    public float Spin;

    /// <summary>Factors of the size at birth and at death. Most of the change comes early.</summary>
    public (float Birth, float Death) SizeOverLife = (1, 1);

    /// <summary>Multiplies the start colour by the end of life.</summary>
    public Color EndTint = Color.White;

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public (float In, float Out) Fade = (0, 0.7f);

    public ParticleLook Look;
    public ParticleFacing Facing;

    /// <summary>Seconds of flight that a particle facing its velocity is drawn out over.</summary>
    public float StretchSeconds;
    public bool Additive = true;

    private float clock;
    private float owed;
    private bool burstDue;
    [NotCopied] private float lifeLeft;
    [NotCopied] private bool listed;

    static ParticleSystem() => World.WhenReset(Systems.Clear);

    /// <summary>Set by a host that draws.</summary>
    public static bool Simulated { get; set; }

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or waiting for its own last particles to die.</summary>
    public bool IsPlaying => IsEmitting || lifeLeft > 0;

    public bool IsAlive(bool withChildren = true) => IsPlaying || (withChildren && AnyPlayingBelow(Transform));

    /// <summary>Starts over, keeping the particles in the air. A running loop just goes on, and a hidden system does nothing.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system => system.Begin());

    /// <summary>Stops emitting and lets the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static system => system.IsEmitting = false);

    /// <summary>Removes the particles but goes on emitting.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => (system.Count, system.lifeLeft) = (0, 0));

    public void StopAndClear(bool withChildren = true)
    {
        Stop(withChildren);
        Clear(withChildren);
    }

    internal static void StepAll()
    {
        var kept = 0;
        for (var i = 0; i < Systems.Count; i++)
        {
            var system = Systems[i];
            if (system.IsPlaying && system.Exists())
            {
                system.Step(system.Unscaled ? Time.UnscaledDelta : Time.Delta);
                Systems[kept++] = system;
            }
            else
            {
                (system.listed, system.Count) = (false, 0);
            }
        }

        Systems.RemoveRange(kept, Systems.Count - kept);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAndClear(withChildren: false);
    }

    private void Begin()
    {
        if (!IsActiveAndEnabled || (IsEmitting && Loop))
        {
            return;
        }

        (IsEmitting, burstDue, hasLastOrigin) = (true, true, false);
        (clock, owed) = (-StartDelay, 0);
        if (!listed)
        {
            listed = true;
            Systems.Add(this);
        }
    }

    private void Step(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        lifeLeft -= seconds;
        var born = IsEmitting ? Emit(seconds) : 0;
        if (born > 0)
        {
            lifeLeft = MathF.Max(lifeLeft, StartLifetime);
        }

        if (Simulated)
        {
            Simulate(seconds, born);
        }
    }

    private int Emit(float seconds)
    {
        var from = MathF.Max(0, clock);
        clock += seconds;
        if (clock < 0)
        {
            return 0;
        }

        owed += Rate * MathF.Max(0, (Loop ? clock : MathF.Min(clock, Duration)) - from);
        var streamed = (int)owed;
        owed -= streamed;
        var born = streamed + (burstDue ? BurstCount : 0);
        burstDue = false;
        if (clock >= Duration)
        {
            IsEmitting = burstDue = Loop;
            clock = Duration > 0 ? clock % Duration : 0;
        }

        return born;
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
        {
            ForEachBelow(Transform, action);
        }
    }

    private static void ForEachBelow(Transform parent, Action<ParticleSystem> action)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.SceneObject.Get<ParticleSystem>() is { } system)
            {
                action(system);
            }

            ForEachBelow(child, action);
        }
    }

    private static bool AnyPlayingBelow(Transform parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.SceneObject.Get<ParticleSystem>() is { IsPlaying: true } || AnyPlayingBelow(child))
            {
                return true;
            }
        }

        return false;
    }
}
