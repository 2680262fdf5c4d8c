using System.Diagnostics;

namespace Orvane.Workbench.Tests;

/// <summary>The dev program run as a player or a script would run it: a process of its own, its output kept.</summary>
internal static class DevProgram
{
    /// <summary>Runs the program at that path, and fails the test if it has not ended within 90 s.</summary>
    public static async Task<(int Code, string Output, string Errors)> Run(string program, params string[] arguments)
    {
        using var dev = Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, errors) = (dev.StandardOutput.ReadToEndAsync(), dev.StandardError.ReadToEndAsync());
        if (!dev.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            dev.Kill(entireProcessTree: true);
            Assert.Fail($"dev {string.Join(' ', arguments)} did not end.");
        }

        return (dev.ExitCode, await output, await errors);
    }
}
