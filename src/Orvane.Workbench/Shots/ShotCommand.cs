/*
 * Captures the named views and saves each as a PNG, printing its path once written. Run answers
 * --list first, then checks the arguments, and only then passes the names to ForEachView, whose
 * callback saves one view per call. Bad usage and failed writes both surface as a StartException.
 */
using System.CommandLine;

namespace Orvane.Workbench.Shots;

/// <summary>Takes pictures with the real renderer.</summary>
public sealed class ShotCommand : ViewCommand
{
    private readonly Argument<string[]> views = new("VIEW") { Description = "One view, or several." };
    private readonly Option<string> output =
        new("--out") { Description = "The PNG file; for several views, a folder.", HelpName = "FILE" };
    private readonly Option<bool> list = new("--list") { Description = "Prints the views, one a line." };
    private readonly Option<bool> thrifty = new("--thrifty") { Description = "As the game looks without a graphics card." };

    public ShotCommand()
        : base("shot", "Takes a picture of a view with the real renderer.")
    {
        Add(views);
        Add(output);
        Add(list);
        Add(thrifty);
    }

    protected override int Run(ParseResult line)
    {
        if (line.GetValue(list))
        {
            Console.WriteLine(string.Join('\n', ShotView.ByName().Keys));
            return 0;
        }

        // Checked here rather than marked Required, since --list needs neither; an empty array or
        // empty path also fails.
        if (line.GetValue(views) is not [_, ..] names || line.GetValue(output) is not { Length: > 0 } target)
        {
            throw new StartException("Usage: ./dev shot VIEW --out FILE, or ./dev shot --list");
        }

        return ForEachView(line, names, (shot, renderer) =>
        {
            // Several views, or an existing folder, make the target a folder: "pics" and view
            // "battle-busy" give pics/battle-busy.png. Otherwise the target is the file itself.
            var path = names.Length > 1 || Directory.Exists(target) ? Path.Combine(target, $"{shot.View}.png") : target;
            try
            {
                renderer.Capture(line.GetValue(thrifty)).SavePng(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new StartException($"{path} cannot be written: {error.Message}");
            }

            Console.WriteLine(path);
        });
    }
}
