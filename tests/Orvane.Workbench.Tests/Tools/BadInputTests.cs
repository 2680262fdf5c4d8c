namespace Orvane.Workbench.Tests.Tools;

/// <summary>What the tools say about bad input.</summary>
public static class BadInputTests
{
    /// <summary>Runs a command that must refuse its input: exit code 2 and one line on the error stream, which is returned.</summary>
    public static string Refused(Func<int> run)
    {
        var code = 0;
        var errors = Errors(() => code = run());
        Assert.Equal(2, code);
        return Assert.Single(errors);
    }

    /// <summary>The lines that the run wrote to the error stream.</summary>
    private static string[] Errors(Action run)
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
