using System.CommandLine;
using System.Globalization;

namespace Orvane.Desktop.Hosting;

/// <summary>Runs a command line with the exit codes that both of our programs keep to.</summary>
public static class Launcher
{
    public const int BadInput = 2;

    /// <summary>The two-letter code of the system's language, read before the culture is made invariant.</summary>
    public static string SystemLanguage { get; } =
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName is not "iv" and var code ? code : "en";

    public static int Run(RootCommand program, string[] arguments)
    {
        Host.SystemLanguage = SystemLanguage;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;

        var line = program.Parse(arguments);
        if (line.Action is System.CommandLine.Invocation.ParseErrorAction)
        {
            line.Invoke(new InvocationConfiguration { Output = Console.Error });
            return BadInput;
        }

        try
        {
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is StartException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return BadInput;
        }
    }
}
