/*
 * Gives commands that picture staged views their shared options and the loop that runs them. A
 * subclass calls ForEachView with view names and a callback; each name gets its own ShotContext,
 * which is staged and then passed to the callback along with the renderer of the one hidden window
 * they share. The returned exit code is 1 if a view failed, otherwise 0.
 */
using System.CommandLine;

namespace Orvane.Workbench.Shots;

/// <summary>A command that stages views in a hidden window.</summary>
public abstract class ViewCommand : DevCommand
{
    private readonly Option<WindowSize?> size = WindowSize.Option();
    private readonly Option<string> language =
        new("--language") { HelpName = "CODE", DefaultValueFactory = _ => Localization.DefaultLanguage };
    private readonly Option<RenderQuality> quality = new("--quality") { DefaultValueFactory = _ => RenderQuality.High };

    protected ViewCommand(string path, string description)
        : base(path, description)
    {
        Add(size);
        Add(language);
        Add(quality);
    }

    /// <summary>Stages each view in turn and hands it over to be drawn. A view that fails does not stop the others.</summary>
    protected int ForEachView(ParseResult line, IReadOnlyList<string> names, Action<ShotContext, FrameRenderer> draw)
    {
        var views = ShotView.ByName();
        // Names are checked before the window opens, so a mistyped last name stops the run before
        // the first view is staged. An empty list passes, since FirstOrDefault then gives null.
        if (names.FirstOrDefault(name => !views.ContainsKey(name)) is { } unknown)
        {
            throw new StartException($"There is no view \"{unknown}\"; ./dev shot --list names them all.");
        }

        var code = line.GetRequiredValue(language);
        if (!File.Exists(Path.Combine(Assets.ContentFolder, "text", $"{code}.json")))
        {
            throw new StartException($"There are no texts in the language \"{code}\".");
        }

        using var window = new GameWindow(hidden: true);
        var failed = false;
        Log.Written += PrintError;
        foreach (var name in names)
        {
            using var shot = new ShotContext(name, line.GetValue(size) ?? WindowSize.Default, code, line.GetValue(quality));
            try
            {
                shot.Stage(views[name]);
                draw(shot, window.Renderer);
            }
            catch (InvalidOperationException error)
            {
                // Only an InvalidOperationException, from staging or from drawing, is counted as a
                // failed view; another exception type leaves the loop.
                Console.Error.WriteLine($"{name}: {error}");
                failed = true;
            }
        }

        Log.Written -= PrintError;
        return failed ? 1 : 0;
    }

    private static void PrintError(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine(text);
        }
    }
}
