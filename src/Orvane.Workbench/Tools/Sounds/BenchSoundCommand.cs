/*
 * Measures how much making sound clips slows a battle's frames. Run opens a hidden window, sets
 * whether the mixer believes it has speakers, and starts Pull on another thread to consume the mix
 * as a sound device would. It then times the mission's start and a fixed number of further frames,
 * each a game step plus an offscreen draw. The mixer's output flag is static, which is one reason
 * to compare the two modes in separate processes.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Orvane.Workbench.Tools.Sounds;

/// <summary>Times the first frame of a battle and its worst frames while the clips are being made, with speakers or without.</summary>
public sealed class BenchSoundCommand : DevCommand
{
    private const int Frames = 180;
    private const int BufferFrames = 1024;

    private readonly Option<int> level = new("--level") { Description = "The mission to start.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> sound = new("--sound") { Description = "Pretends speakers, so that every clip is made at the first frame.", DefaultValueFactory = _ => true };

    public BenchSoundCommand()
        : base(
            "bench sound",
            "Starts a mission in a hidden window and prints one line of JSON: the time to its first frame, and the mean and worst of its next "
            + "180 frames, while a speaker thread pulls the mix. Run once with --sound true and once with --sound false, each in its own process.")
    {
        Add(level);
        Add(sound);
    }

    protected override int Run(ParseResult line)
    {
        using var window = new GameWindow(hidden: true);
        using var host = new ShotContext("bench-sound", WindowSize.Default, Localization.DefaultLanguage, RenderQuality.High);
        var speakers = line.GetValue(sound);
        // Set before the pulling thread and the mission start, so both see the chosen mode from
        // the beginning.
        AudioMixer.HasOutput = speakers;
        using var stop = new CancellationTokenSource();
        var pull = Task.Run(() => Pull(stop.Token));

        // Garbage collection totals run from the start of the process; taking them here lets the
        // report subtract what the setup cost.
        var (pausedBefore, fullBefore) = (GC.GetTotalPauseDuration(), GC.CollectionCount(2));
        var clock = Stopwatch.StartNew();
        GameSetup.StartMission(line.GetValue(level));
        // The first-frame figure covers the mission's start and two rounds of step and draw.
        host.Step();
        window.Renderer.DrawOffscreen();
        host.Step();
        window.Renderer.DrawOffscreen();
        var firstFrameMs = clock.Elapsed.TotalMilliseconds;

        // Sized in advance, so the list does not grow and allocate inside the timed loop.
        var times = new List<double>(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = clock.Elapsed.TotalMilliseconds;
            host.Step();
            window.Renderer.DrawOffscreen();
            times.Add(clock.Elapsed.TotalMilliseconds - start);
        }

        // Counts the clips that are ready at this moment, without waiting for the rest; without
        // speakers it reports 0 and asks no clip to prepare.
        var made = speakers ? SoundLibrary.Clips.Count(clip => clip.Prepare().IsCompletedSuccessfully) : 0;
        // Cancelling has to come before the wait, as Pull's loop ends only on the token.
        stop.Cancel();
        pull.Wait();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            speakers,
            firstFrameMs = Math.Round(firstFrameMs, 1),
            meanFrameMs = Math.Round(times.Average(), 2),
            worstFrameMs = Math.Round(times.Max(), 2),
            clipsMade = made,
            gcPauseMs = Math.Round((GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds, 1),
            fullCollections = GC.CollectionCount(2) - fullBefore,
            clips = SoundLibrary.Clips.Count,
        }));
        return 0;
    }

    // Speakers pull a buffer every 23 ms.
    private static void Pull(CancellationToken stop)
    {
        // Two floats for each frame of sound.
        var buffer = new float[BufferFrames * 2];
        while (!stop.IsCancellationRequested)
        {
            AudioMixer.Mix(buffer);
            // Sleeps for about as long as the buffer would play, in whole milliseconds.
            Thread.Sleep(BufferFrames * 1000 / AudioClip.SampleRate);
        }
    }
}
