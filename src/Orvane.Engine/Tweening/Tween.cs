namespace Orvane.Engine.Tweening;

/// <summary>
/// A change over time. It first moves at the tween step after its creation, also on an inactive object, and stops
/// silently when its owner is destroyed.
/// </summary>
[NotCopied]
public abstract class Tween
{
    /// <summary>The loop count of a tween that runs until it is killed.</summary>
    public const int Forever = -1;

    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;
    private Ease ease;
    private LoopMode loopMode;
    private int loops = 1;
    private int loop;
    private float delay;
    private double time;
    private bool begun;
    private bool bySpeed;

    private protected Tween(object? owner, float length, Ease ease)
    {
        (Owner, Length, this.ease) = (owner, MathF.Max(0f, length), ease);
        Tweens.Add(this);
    }

    /// <summary>True until the tween has completed, been killed or lost its owner.</summary>
    public bool IsActive { get => field && (Owner is null || Owner.Exists()); private set; } = true;

    public bool IsComplete { get; private set; }

    internal object? Owner { get; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Whether a sequence drives this tween instead of the frame.</summary>
    internal bool IsNested { get; set; }

    internal float TotalLength => delay + Length * Math.Max(loops, 1);

    private protected float Length { get; set; }

    public static Tween Value(object? owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, null, from, to, seconds, set, LerpFloat, DistanceFloat);

    public static Tween Value(object? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new ValueTween<Vector2>(owner, null, from, to, seconds, set, Vector2.Lerp, Vector2.Distance);

    public static Tween Value(object? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new ValueTween<Vector3>(owner, null, from, to, seconds, set, Vector3.Lerp, Vector3.Distance);

    public static Tween Value(object? owner, Color from, Color to, float seconds, Action<Color> set) =>
        new ValueTween<Color>(owner, null, from, to, seconds, set, Color.Lerp, DistanceColor);

    /// <summary>Tweens from whatever <paramref name="from"/> gives when the tween starts, which is after its delay.</summary>
    public static Tween Value(object? owner, Func<float> from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, from, default, to, seconds, set, LerpFloat, DistanceFloat);

    /// <inheritdoc cref="Value(object?, Func{float}, float, float, Action{float})"/>
    public static Tween Value(object? owner, Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> set) =>
        new ValueTween<Vector3>(owner, from, default, to, seconds, set, Vector3.Lerp, Vector3.Distance);

    /// <inheritdoc cref="Value(object?, Func{float}, float, float, Action{float})"/>
    public static Tween Value(object? owner, Func<Color> from, Color to, float seconds, Action<Color> set) =>
        new ValueTween<Color>(owner, from, default, to, seconds, set, Color.Lerp, DistanceColor);

    /// <summary>A tween that changes nothing, for its callbacks.</summary>
    public static Tween Delay(object? owner, float seconds) => Value(owner, 0f, 1f, seconds, static _ => { });

    public static TweenSequence Sequence(object? owner) => new(owner);

    public static void KillAll() => Tweens.Kill(owner: null);

    public static void KillAllOf(object owner) => Tweens.Kill(owner);

    public Tween WithEase(Ease value) => With(ease = value);

    public Tween WithDelay(float seconds) => With(delay = MathF.Max(0f, seconds));

    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart) => With((loops, loopMode) = (count == 0 ? 1 : count, mode));

    /// <summary>Runs on real time, and so also during a pause.</summary>
    public Tween Unscaled(bool unscaled = true) => With(IsUnscaled = unscaled);

    /// <summary>Reads the tween's seconds as units, or degrees, per second.</summary>
    public Tween BySpeed() => With(bySpeed = true);

    public Tween OnStart(Action callback) => With(started += callback);

    public Tween OnUpdate(Action callback) => With(updated += callback);

    /// <summary>Adds to the completion callbacks; earlier ones stay.</summary>
    public Tween OnComplete(Action callback) => With(completed += callback);

    /// <summary>Adds a hook that runs when the tween ends: at once when it is killed, or after its completion callbacks.</summary>
    public Tween OnKill(Action callback) => With(killed += callback);

    /// <summary>Stops where it is and drops the completion callbacks.</summary>
    public void Kill()
    {
        if (IsActive)
        {
            IsActive = false;
            Log.Guard(killed);
        }
    }

    /// <summary>Jumps to the end and runs the completion callbacks now. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (loops > 0)
        {
            Seek(double.MaxValue);
        }
    }

    internal void Advance(float seconds) => Seek(time + seconds);

    /// <summary>Follows a sequence's time line. Going back past its start rewinds the tween, ready to play again.</summary>
    internal void SeekWithin(double to, bool backwards)
    {
        if (backwards && begun && to <= 0 && IsActive)
        {
            (IsComplete, time) = (false, -1);
            Show(loop = 0, 0f);
        }
        else if (to >= 0)
        {
            Seek(loops > 0 ? to : Math.Min(to, TotalLength));
        }
    }

    private void Seek(double to)
    {
        var unchanged = begun && to == time;
        time = to;
        if (!IsActive || unchanged || (!begun && (to < delay || !TryBegin())))
        {
            return;
        }

        var played = Math.Max(0, to - delay);
        var ends = loops > 0 && played >= Length * loops - 1e-6;
        if (ends && IsComplete)
        {
            return;
        }

        var position = ends || Length == 0f ? Math.Max(loops, 1) : played / Length;
        var current = ends ? loops - 1 : (int)position;
        if (current != loop)
        {
            // The lap that was left is played out, so that nothing in it is skipped.
            Show(loop, 1f);
            Show(loop = current, 0f);
        }

        Show(current, (float)(position - current));
        Log.Guard(updated);
        IsComplete = ends && IsActive;
        if (IsComplete)
        {
            Finish();
        }
    }

    /// <summary>Reads the starting values and returns the distance to cover, which a speed turns into seconds.</summary>
    private protected abstract float Begin();

    private protected abstract void Apply(float progress);

    private bool TryBegin()
    {
        begun = true;
        Log.Guard(started);
        var distance = Begin();
        if (bySpeed)
        {
            Length = Length > 0f ? distance / Length : 0f;
        }

        return IsActive;
    }

    private void Show(int lap, float progress) => Apply(ease.Evaluate(loopMode == LoopMode.Yoyo && lap % 2 == 1 ? 1f - progress : progress));

    private void Finish()
    {
        // A looping sequence plays its members again, so they stay active.
        IsActive = IsNested;
        foreach (var callback in Delegate.EnumerateInvocationList(completed))
        {
            Log.Guard(callback);
        }

        Log.Guard(IsNested ? null : killed);
    }

    private static float LerpFloat(float a, float b, float t) => a + ((b - a) * t);

    private static float DistanceFloat(float a, float b) => MathF.Abs(b - a);

    private static float DistanceColor(Color a, Color b) => Vector4.Distance(a.ToVector4(), b.ToVector4());

    private Tween With<T>(T _) => this;
}
