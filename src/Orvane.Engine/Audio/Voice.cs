namespace Orvane.Engine.Audio;

/// <summary>One sounding copy of a clip. The game's thread steers it and the speakers' thread reads it.</summary>
[NotCopied]
internal sealed class Voice(AudioClip clip, int position, float volume)
{
    // A change of level is spread over some milliseconds, since a jump is heard as a click.
    private const float GainStep = 1f / 256;

    private readonly Task<float[]> _samples = clip.Prepare();
    private int _position = position;
    private float _gain = position == 0 ? volume : 0;
    private volatile bool _released;

    public float Volume { get; set; } = volume;

    public bool Loop { get; set; }

    public void Release() => _released = true;

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<float> stereo)
    {
        if (!_samples.IsCompletedSuccessfully)
        {
            // Music that is still being made starts late rather than in the middle.
            return !_released && !_samples.IsCompleted;
        }

        var samples = _samples.Result;
        var target = _released ? 0 : Volume;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            var left = _position * clip.Channels;
            stereo[i] += samples[left] * _gain;
            stereo[i + 1] += samples[left + clip.Channels - 1] * _gain;
            _position = (_position + 1) % clip.Length;
            if (_position == 0 && !Loop)
            {
                return false;
            }
        }

        return !_released || _gain > 0;
    }
}
