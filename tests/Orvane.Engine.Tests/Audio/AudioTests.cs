/*
 * Tests the two ways a source can run: without output, where only its position advances, and with
 * output, where the mixer fills a buffer. The first test counts calls to the clip's sample maker
 * to show that silence costs none. The second prepares a clip of constant samples, so that the
 * mixed values can be worked out by hand.
 */
namespace Orvane.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void A_silent_source_keeps_time_in_a_paused_game_and_makes_no_samples()
    {
        var made = 0;
        var source = Source(new AudioClip("beep", 1, () => new float[++made]));
        Time.Scale = 0;

        source.Play(startAt: 0.25f);
        Seconds(0.5f);
        // Started at 0.25 and run for 0.5 seconds, it stands at 0.75, or 33075 samples at 44,100 a
        // second.
        Assert.InRange(source.PositionInSamples, 33070, 33080);
        Seconds(0.3f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        // Turning the loop on does not revive a source that has ended; it takes another Play.
        Assert.False(source.IsPlaying);
        source.Play();
        Seconds(2.5f);
        Assert.InRange(source.PositionInSamples, 22045, 22055);
        Assert.Equal(0, made);
    }

    [Fact]
    public async Task The_mixer_sums_without_clipping_ends_one_shots_and_fades_a_stopped_loop()
    {
        AudioMixer.HasOutput = true;
        var clip = new AudioClip("hum", 100f / AudioClip.SampleRate, () => [.. Enumerable.Repeat(0.5f, 100)]);
        await clip.Prepare();
        var loop = Source(clip);
        (loop.Loop, loop.Volume) = (true, 0.5f);
        loop.Play();
        Source(clip).Play();
        Source(clip).Play();
        var buffer = new float[1000];

        AudioMixer.Mix(buffer);
        // The plain sum is 0.25 + 0.5 + 0.5 = 1.25, which the mixer has to press below 1. The 100
        // samples fill 200 places, two for each, and after them only the loop's 0.25 is left.
        Assert.All(buffer[..200], sample => Assert.InRange(sample, 0.9f, 0.999f));
        Assert.All(buffer[200..], sample => Assert.Equal(0.25f, sample));

        loop.SceneObject.DestroyNow();
        AudioMixer.Mix(buffer);
        // The destroyed loop begins near its old level and sinks to zero within the buffer, as a
        // sudden stop would click.
        Assert.InRange(buffer[0], 0.24f, 0.25f);
        Assert.Equal(0, buffer[^1]);
    }

    private static AudioSource Source(AudioClip clip) => Scene.Create("source").Add<AudioSource>(source => source.Clip = clip);
}
