using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Orvane.Workbench.Shots;

/// <summary>Times the frames of a view as it runs on.</summary>
public sealed class BenchRenderCommand : ViewCommand
{
    private const int WarmUpFrames = 20;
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
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            if (frame == 0)
            {
                clock.Start();
            }

            shot.Step();
            renderer.DrawOffscreen();
            if (clock.IsRunning)
            {
                (drawCalls, triangles) = (Math.Max(drawCalls, renderer.DrawCalls), Math.Max(triangles, renderer.Triangles));
            }
        }

        var frameMs = Math.Round(clock.Elapsed.TotalMilliseconds / Frames, 1);
        var peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine(JsonSerializer.Serialize(new { frameMs, drawCalls, triangles, peakMb }));
    });
}
