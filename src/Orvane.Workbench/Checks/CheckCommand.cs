using System.CommandLine;

namespace Orvane.Workbench.Checks;

/// <summary>Lists every fault of the content on standard output, one a line.</summary>
public sealed class CheckCommand() : DevCommand("check", "Validates all content and lists every fault.")
{
    protected override int Run(ParseResult line)
    {
        var checks = ContentChecks.All;
        var faults = ContentChecks.Run(checks);
        faults.ForEach(Console.WriteLine);
        Console.Error.WriteLine($"{checks.Count} checks, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
