namespace Orvane.Engine.Audio;

/// <summary>Plays one clip at a time. Its position follows unscaled time, so the game runs the same with and without speakers.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    [NotCopied] private bool _started;
    private double _startedAt;

    /// <summary>The clip of the next <see cref="Play"/>. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            _started = IsPlaying;
            _voice?.Loop = value;
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            _voice?.Volume = value;
            field = value;
        }
    } = 1;

    public bool IsPlaying => _started && (Loop || Elapsed < Clip!.Length);

    public int PositionInSamples => IsPlaying ? (int)(Elapsed % Clip!.Length) : 0;

    private long Elapsed => (long)((Time.PreciseUnscaled - _startedAt) * AudioClip.SampleRate);

    /// <param name="startAt">Where in the clip to begin, in seconds.</param>
    public void Play(float startAt = 0)
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        _started = true;
        _startedAt = Time.PreciseUnscaled - Math.Max(0, startAt);
        if (IsPlaying)
        {
            _voice = AudioMixer.Start(Clip, PositionInSamples, Volume, Loop);
        }
    }

    public void Stop()
    {
        _started = false;
        _voice?.Release();
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
