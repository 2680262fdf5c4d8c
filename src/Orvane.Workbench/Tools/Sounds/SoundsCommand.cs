/*
 * Prepares the sound clips, prints a table row of measurements for each and, with --out, writes
 * their spectrograms to one PNG. Run picks the clips, prepares them in turn and folds each to
 * mono; the table and the pictures both work from those mono samples, so the figures describe the
 * fold and not the single channels. One clip goes to Single and several go to Sheet. Both take
 * frames from Spectrogram.Of and pass them to Draw, which colours each value through Heat.
 */
using System.CommandLine;
using SkiaSharp;

namespace Orvane.Workbench.Tools.Sounds;

/// <summary>Makes every clip, prints how loud each is and how it joins its own start, and draws spectrograms.</summary>
public sealed class SoundsCommand : DevCommand
{
    /// <summary>
    /// Pixels per spectrogram band on the sheet. Single also uses it as pixels per frame across and
    /// doubles it for the height of a band.
    /// </summary>
    private const int Scale = 2;
    private const int TileWidth = 300;
    private const int LabelHeight = 18;

    private readonly Option<string?> clip = new("--clip") { Description = "Only this clip; all by default." };
    private readonly Option<FileInfo?> output = new("--out") { Description = "Writes the spectrogram of the clip, or a contact sheet of all, to this PNG." };

    public SoundsCommand()
        : base(
            "sounds",
            "Makes the clips and prints each one's length, peak, loudness (the loudest twentieth of a second, as the mastering "
            + "measures it), RMS, the jump where its end meets its start, and the milliseconds it took to make. Example: ./dev sounds --out /tmp/sounds.png; "
            + "./dev sounds --clip bomb_timer --out /tmp/bomb.png")
    {
        Add(clip);
        Add(output);
    }

    protected override int Run(ParseResult line)
    {
        var clips = SoundLibrary.Clips.ToList();
        if (line.GetValue(clip) is { } name)
        {
            clips = [.. clips.Where(each => each.Name == name)];
            if (clips.Count == 0)
            {
                return Refuse($"No clip is called \"{name}\".");
            }
        }

        // One after another, so that each one's time is its own.
        var clock = new System.Diagnostics.Stopwatch();
        // The closing ToList runs the whole selection here and once. Left lazy, the table and the
        // picture would each prepare the clips again.
        var made = clips.Select(each =>
        {
            clock.Restart();
            // Blocks until the clip is ready, so the clock covers the whole preparation.
            var samples = each.Prepare().Result;
            // The tuple is filled from left to right, so the time also includes the fold to mono.
            return (Clip: each, Mono: Mono(samples, each.Channels), Milliseconds: clock.Elapsed.TotalMilliseconds);
        }).ToList();
        Console.WriteLine($"{"clip",-30} {"seconds",8} {"peak",6} {"loud",6} {"rms",6} {"seam",7} {"step",7} {"made ms",8}");
        foreach (var (each, mono, milliseconds) in made)
        {
            // Needs at least one sample. On a clip that loops, this is the jump heard between its
            // last sample and its first.
            var seam = MathF.Abs(mono[0] - mono[^1]);
            var step = UsualStep(mono);
            // The margin keeps tiny differences from being marked: with a step of 0.010, a seam of
            // 0.011 passes and one of 0.013 is marked.
            var mark = seam > step + 0.002f ? "  clicks at its seam" : "";
            Console.WriteLine(
                $"{each.Name,-30} {each.Seconds,8:0.00} {mono.Max(MathF.Abs),6:0.000} {Mastering.Loudness(mono),6:0.000} {Rms(mono),6:0.000} {seam,7:0.0000} {step,7:0.0000} {milliseconds,8:0}{mark}");
        }

        if (line.GetValue(output) is { } file)
        {
            using var picture = made.Count == 1 ? Single(made[0].Clip, made[0].Mono) : Sheet([.. made.Select(each => (each.Clip, each.Mono))]);
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            // Creates the missing folders of the path, since WriteAllBytes would fail without
            // them; an existing folder is left as it is.
            Directory.CreateDirectory(Path.GetDirectoryName(file.FullName)!);
            File.WriteAllBytes(file.FullName, png.ToArray());
            Console.WriteLine($"Wrote {file.FullName}");
        }

        return 0;
    }

    /// <summary>
    /// Samples of the channels lie interleaved, so a chunk is one moment in time: with two
    /// channels, 0.2, 0.4, -0.1, 0.1 becomes 0.3, 0. A clip of one channel returns the same array,
    /// not a copy.
    /// </summary>
    private static float[] Mono(float[] samples, int channels) =>
        channels == 1 ? samples : [.. samples.Chunk(channels).Select(frame => frame.Average())];

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Sum(sample => sample * sample) / samples.Length);

    // The largest step between neighbouring samples near the end: a seam is a click when it jumps further.
    private static float UsualStep(float[] mono)
    {
        // Starts at 1 at the earliest, because the loop reads the sample before. 5000 samples are
        // compared from 3000 on, 500 from 1, and a single sample gives a step of 0.
        var from = Math.Max(1, mono.Length - 2000);
        var step = 0f;
        for (var i = from; i < mono.Length; i++)
        {
            step = MathF.Max(step, MathF.Abs(mono[i] - mono[i - 1]));
        }

        return step;
    }

    private static SKImage Single(AudioClip each, float[] mono)
    {
        var frames = Spectrogram.Of(mono);
        // Two pixels a frame, but no narrower than a tile: 100 frames would take 200 pixels and
        // are stretched to 300.
        var width = Math.Max(TileWidth, frames.Length * Scale);
        using var surface = SKSurface.Create(new SKImageInfo(width, Spectrogram.Bands * Scale * 2 + LabelHeight));
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface.Canvas, frames, new SKRect(0, LabelHeight, width, LabelHeight + Spectrogram.Bands * Scale * 2));
        Label(surface.Canvas, $"{each.Name}  {each.Seconds:0.00} s", 4, 14);
        // The caller owns the image and disposes it; it stays valid after the surface is gone.
        return surface.Snapshot();
    }

    private static SKImage Sheet(List<(AudioClip Clip, float[] Mono)> made)
    {
        const int columns = 4;
        var tileHeight = Spectrogram.Bands * Scale + LabelHeight;
        // Rounds up, so that a last row that is not full gets its space: 9 clips give 12 / 4 = 3
        // rows, 8 give 11 / 4 = 2.
        var rows = (made.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * TileWidth, rows * tileHeight));
        surface.Canvas.Clear(SKColors.Black);
        for (var i = 0; i < made.Count; i++)
        {
            // Fills row by row: clip 5 lands in the second column of the second row.
            var (x, y) = (i % columns * TileWidth, i / columns * tileHeight);

            // A tile shows two seconds, so that lengths compare; a longer clip is drawn squeezed, whole.
            var frames = Spectrogram.Of(made[i].Mono);
            // Two seconds' worth of frames fill 296 pixels, so a clip with Spectrogram.Rate frames
            // takes 148. Multiplying before the integer division keeps short clips from rounding
            // to 0 too early.
            var width = made[i].Clip.Seconds > 2 ? TileWidth - 4 : frames.Length * (TileWidth - 4) / (Spectrogram.Rate * 2);
            var shown = frames;
            // A very short clip can still come to a width of 0, so at least one pixel is drawn.
            Draw(surface.Canvas, shown, new SKRect(x, y + LabelHeight, x + Math.Max(1, width), y + tileHeight - 2));
            Label(surface.Canvas, $"{made[i].Clip.Name}  {made[i].Clip.Seconds:0.0} s", x + 4, y + 14);
        }

        return surface.Snapshot();
    }

    private static void Draw(SKCanvas canvas, float[][] frames, SKRect area)
    {
        // One pixel per frame and band, scaled to the area afterwards. A clip without frames still
        // gets a column, as a bitmap needs a width.
        using var bitmap = new SKBitmap(Math.Max(1, frames.Length), Spectrogram.Bands);
        for (var x = 0; x < frames.Length; x++)
        {
            for (var band = 0; band < Spectrogram.Bands; band++)
            {
                // Rows count downwards, so band 0 goes to the bottom. A value of 0 gives level 1
                // and one equal to Floor gives level 0; Heat clamps what lies beyond.
                bitmap.SetPixel(x, Spectrogram.Bands - 1 - band, Heat(1f - frames[x][band] / Spectrogram.Floor));
            }
        }

        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    // Quiet is black, then blue, violet, orange and, at full scale, pale yellow.
    private static SKColor Heat(float level)
    {
        level = Math.Clamp(level, 0f, 1f);
        static byte Byte(float value) => (byte)Math.Clamp(value * 255f, 0f, 255f);
        var lift = MathF.Pow(level, 1.8f);
        // Red rises first and green later, while blue swells, fades by level 0.77 and returns near
        // the top. Level 0.5 has a lift of about 0.287 and gives 135, 0, 181, a violet.
        return new SKColor(Byte(lift * 2.2f - 0.1f), Byte(lift * 1.6f - 0.55f), Byte(MathF.Sin(MathF.Min(1f, level * 1.3f) * MathF.PI) * 0.8f + MathF.Max(0f, lift * 3f - 2f)));
    }

    /// <summary>
    /// The y is the text's baseline, not its top, so 14 keeps the label inside the 18-pixel strip.
    /// </summary>
    private static void Label(SKCanvas canvas, string text, float x, float y)
    {
        using var font = new SKFont(SKTypeface.Default, 13);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
    }
}
