/*
 * Checks the finished samples of all the library's clips for level, balance, looping and length,
 * and that the clip names held as constants in AudioManager exist. The samples are prepared once
 * in a static dictionary that the tests share.
 */
using System.Reflection;

namespace Orvane.Game.Tests.Sounds;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// The first ToList calls Prepare on every clip before any Result is waited for; without it
    /// they would be prepared one at a time. A duplicate name makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, float[]> Samples =
        SoundLibrary.Clips.Select(clip => (clip.Name, Making: clip.Prepare())).ToList().ToDictionary(clip => clip.Name, clip => clip.Making.Result);

    [Fact]
    public void Every_clip_that_the_audio_manager_names_exists()
    {
        var named = typeof(AudioManager).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && !field.Name.EndsWith("PREFS_ENABLE", StringComparison.Ordinal))
            .Select(field => field.GetValue(null)).OfType<string>().ToList();

        // An empty list would let the next check pass without testing anything.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(Samples.Keys));
    }

    [Fact]
    public void No_clip_is_silent_off_centre_or_clipped()
    {
        Assert.All(Samples, clip =>
        {
            Assert.InRange(clip.Value.Max(MathF.Abs), 0.1f, Mastering.Ceiling);
            Assert.InRange(Mastering.Loudness(clip.Value), 0.08f, 0.32f);
            Assert.InRange(clip.Value.Average(), -0.01f, 0.01f);
        });
    }

    [Fact]
    public void Every_clip_joins_its_own_start_without_a_click()
    {
        Assert.All(SoundLibrary.Clips, clip =>
        {
            // Channels are interleaved, so a stereo clip yields samples 0, 2, 4 and so on, its
            // first channel.
            var channel = Samples[clip.Name].Where((_, i) => i % clip.Channels == 0).ToArray();
            // Pairs each of the last 2000 samples with its successor; the largest of these 1999
            // steps bounds the jump from end to start.
            var usualStep = channel[^2000..].Zip(channel[^1999..], (a, b) => MathF.Abs(a - b)).Max();

            Assert.True(MathF.Abs(channel[0] - channel[^1]) <= usualStep + 0.002f, clip.Name);
        });
    }

    [Theory]
    [InlineData("menu_music", 60f)]
    [InlineData("game_music01", 60f)]
    [InlineData("bomb_timer", 2.9f)]
    public void A_long_clip_still_sounds_after(string name, float seconds)
    {
        var clip = SoundLibrary.Clips.Single(clip => clip.Name == name);

        Assert.True(Mastering.Loudness(Samples[name][(Signal.Count(seconds) * clip.Channels)..]) > 0.03f);
    }
}
