using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Orvane.Workbench.Bench;

namespace Orvane.Workbench.Shots;

/// <summary>Times the frames of a view as it runs on.</summary>
public sealed class BenchRenderCommand : ViewCommand
{
    // The runtime compiles the hottest code again, optimised, once it has run for a while; a battle's frames are drawn by
    // that code, so the timing waits for it.
    private const int WarmUpFrames = 120;
    private const int Frames = 100;

    private readonly Option<string> view =
        new("--view") { Description = "Any view of ./dev shot.", DefaultValueFactory = _ => "battle-busy" };

    public BenchRenderCommand()
        : base("bench render", "Measures the renderer and prints one line of JSON.")
    {
        Add(view);
    }

    protected override int Run(ParseResult line) => ForEachView(line, [line.GetRequiredValue(view)], (shot, renderer) =>
    {
        var clock = new Stopwatch();
        int drawCalls = 0, triangles = 0;
        double? threadBefore = null;
        var processBefore = TimeSpan.Zero;
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            if (frame == 0)
            {
                clock.Start();
                (threadBefore, processBefore) = (ThreadClock.Milliseconds(), Process.GetCurrentProcess().TotalProcessorTime);
            }

            shot.Step();
            renderer.DrawOffscreen();
            if (clock.IsRunning)
            {
                (drawCalls, triangles) = (Math.Max(drawCalls, renderer.DrawCalls), Math.Max(triangles, renderer.Triangles));
            }
        }

        var frameMs = Math.Round(clock.Elapsed.TotalMilliseconds / Frames, 1);
        using var process = Process.GetCurrentProcess();
        var peakMb = process.PeakWorkingSet64 >> 20;

        // On a busy machine the wall clock also counts the waits for a core; the processor time of the drawing thread and
        // of the whole process, the rasteriser's threads with it, does not.
        var cpuMs = ThreadClock.Milliseconds() - threadBefore is { } used ? Math.Round(used / Frames, 1) : (double?)null;
        var processCpuMs = Math.Round((process.TotalProcessorTime - processBefore).TotalMilliseconds / Frames, 1);
        Console.WriteLine(JsonSerializer.Serialize(new { frameMs, cpuMs, processCpuMs, drawCalls, triangles, peakMb }));
    });
}
