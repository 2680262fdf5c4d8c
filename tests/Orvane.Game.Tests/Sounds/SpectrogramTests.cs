/*
 * Checks that a sine tone peaks in the expected band of the spectrogram and that silence stays at
 * its floor level.
 */
namespace Orvane.Game.Tests.Sounds;

public sealed class SpectrogramTests
{
    [Theory]
    [InlineData(110f)]
    [InlineData(1000f)]
    [InlineData(8000f)]
    public void A_tone_lights_the_band_of_its_pitch_and_silence_lies_at_the_floor(float hertz)
    {
        var tone = Enumerable.Range(0, AudioClip.SampleRate / 2).Select(i => 0.5f * MathF.Sin(2 * MathF.PI * hertz * i / AudioClip.SampleRate)).ToArray();
        var silence = new float[AudioClip.SampleRate / 2];

        var middle = Spectrogram.Of(tone)[10];
        // Bands are spaced by logarithm from 40 to 16000 Hz: 1000 Hz lies at ln 25 / ln 400, about
        // 0.54 of the way up.
        var band = (int)(Spectrogram.Bands * MathF.Log(hertz / 40f) / MathF.Log(16000f / 40f));

        Assert.InRange(Array.IndexOf(middle, middle.Max()), band - 1, band + 1);
        Assert.InRange(middle.Max(), -12f, -8f);
        Assert.All(Spectrogram.Of(silence)[10], level => Assert.Equal(Spectrogram.Floor, level));
    }
}
