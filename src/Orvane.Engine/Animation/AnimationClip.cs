namespace Orvane.Engine.Animation;

/// <summary>
/// Motion of named parts, relative to the pose they were modelled in, and events at fixed moments.
/// Key and event times run from 0 to 1 over the clip. Tracks on one part add up; the part "" is the animated object itself.
/// </summary>
/// <example><code>
/// new AnimationClip("fire", 0.4f).Move("barrel", (0.1f, 0, 0, -0.3f), (1, 0, 0, 0)).Event(0.1f, "Shoot")
/// </code></example>
[Shared]
public sealed class AnimationClip(string name, float length)
{
    public string Name { get; } = name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"Clip '{name}' needs a length above zero.");

    public bool Loops { get; private set; }

    /// <summary>The names of all the parts that the clip moves.</summary>
    public IEnumerable<string> Parts => Tracks.Select(track => track.Part).Distinct();

    internal List<ClipTrack> Tracks { get; } = [];

    internal List<(float At, string Name)> Events { get; } = [];

    public AnimationClip Looped()
    {
        Loops = true;
        return this;
    }

    /// <summary>Eases through offsets in metres, starting from rest unless a key at 0 says otherwise.</summary>
    public AnimationClip Move(string part, params (float At, float X, float Y, float Z)[] keys) =>
        Add(part, TrackChannel.Position, Eased(Vector3.Zero, keys));

    /// <summary>Eases through Euler angles in degrees.</summary>
    public AnimationClip Turn(string part, params (float At, float X, float Y, float Z)[] keys) =>
        Add(part, TrackChannel.Rotation, Eased(Vector3.Zero, keys));

    /// <summary>Eases through scale factors.</summary>
    public AnimationClip Scale(string part, params (float At, float X, float Y, float Z)[] keys) =>
        Add(part, TrackChannel.Scale, Eased(Vector3.One, keys));

    /// <summary>Eases through uniform scale factors.</summary>
    public AnimationClip Grow(string part, params (float At, float Factor)[] keys) => Scale(part, Uniform(keys));

    /// <summary>Rocks to either side by the given degrees. The phase is a share of one cycle.</summary>
    public AnimationClip Swing(string part, float x = 0, float y = 0, float z = 0, float phase = 0, int cycles = 1) =>
        Add(part, TrackChannel.Rotation, t => new Vector3(x, y, z) * Wave(t, phase, cycles));

    /// <summary>Sways to either side by the given metres.</summary>
    public AnimationClip Bob(string part, float x = 0, float y = 0, float z = 0, float phase = 0, int cycles = 1) =>
        Add(part, TrackChannel.Position, t => new Vector3(x, y, z) * Wave(t, phase, cycles));

    /// <summary>Rises for half of each cycle and rests for the other half, as a foot does.</summary>
    public AnimationClip Lift(string part, float height, float phase = 0, int cycles = 1) =>
        Add(part, TrackChannel.Position, t => new Vector3(0, height * MathF.Max(0, Wave(t, phase, cycles)), 0));

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public AnimationClip Pulse(string part, float amount, float phase = 0, int cycles = 1) =>
        Add(part, TrackChannel.Scale, t => new Vector3(1 + amount * Wave(t, phase, cycles)));

    /// <summary>Turns steadily through the given degrees over the clip.</summary>
    public AnimationClip Spin(string part, float x = 0, float y = 0, float z = 0) =>
        Add(part, TrackChannel.Rotation, t => new Vector3(x, y, z) * t);

    /// <summary>
    /// Eases any other number, such as an alpha. Copies share the clip, so the setter must start from the part it is given.
    /// </summary>
    public AnimationClip Drive(string part, Action<Transform, float> setter, params (float At, float Value)[] keys)
    {
        Tracks.Add(new ClipTrack(part, TrackChannel.None, Eased(new Vector3(keys[0].Value), Uniform(keys)), setter));
        return this;
    }

    /// <summary>Tells every <see cref="IAnimationListener"/> on the animated object, once each time the moment is passed.</summary>
    public AnimationClip Event(float at, string eventName)
    {
        if (at is < 0 or > 1)
        {
            throw new ArgumentException($"Event '{eventName}' lies outside clip '{Name}': times run from 0 to 1.");
        }

        Events.Insert(Events.FindLastIndex(other => other.At <= at) + 1, (at, eventName));
        return this;
    }

    private AnimationClip Add(string part, TrackChannel channel, Func<float, Vector3> curve)
    {
        Tracks.Add(new ClipTrack(part, channel, curve));
        return this;
    }

    private static float Wave(float t, float phase, int cycles) => MathF.Sin((t * cycles + phase) * MathF.Tau);

    private static (float, float, float, float)[] Uniform((float At, float Value)[] keys) =>
        Array.ConvertAll(keys, key => (key.At, key.Value, key.Value, key.Value));

    private static Func<float, Vector3> Eased(Vector3 rest, (float At, float X, float Y, float Z)[] keys) => t =>
    {
        var (fromTime, from) = (0f, rest);
        foreach (var (at, x, y, z) in keys)
        {
            var to = new Vector3(x, y, z);
            if (t < at)
            {
                var share = (t - fromTime) / (at - fromTime);
                return Vector3.Lerp(from, to, share * share * (3 - 2 * share));
            }

            (fromTime, from) = (at, to);
        }

        return from;
    };
}
