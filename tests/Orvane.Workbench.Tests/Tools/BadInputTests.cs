namespace Orvane.Workbench.Tests.Tools;

/// <summary>What the tools say about bad input.</summary>
public static class BadInputTests
{
    /// <summary>The lines that the run wrote to the error stream.</summary>
    public static string[] Errors(Action run)
    {
        var errors = new StringWriter();
        var console = Console.Error;
        Console.SetError(errors);
        try
        {
            run();
        }
        finally
        {
            Console.SetError(console);
        }

        return errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
