using System.CommandLine;

namespace Orvane.Workbench;

/// <summary>A command of the dev program. A new class is a new command; it adds its options in its constructor.</summary>
public abstract class DevCommand : Command
{
    private readonly string? group;

    /// <param name="path">The command's name, or its group's and its own: "bench render".</param>
    protected DevCommand(string path, string description)
        : base(path.Split(' ')[^1], description)
    {
        group = path.Split(' ') is [var first, _] ? first : null;
        SetAction(Run);
    }

    public static RootCommand Root()
    {
        var root = new RootCommand("Checks, pictures, playtests, benchmarks and balancing tools for Orvane.");
        foreach (var commands in Discover.All<DevCommand>().GroupBy(command => command.group))
        {
            var names = string.Join(", ", commands.Select(command => command.Name));
            var parent = commands.Key is null ? root : new Command(commands.Key, $"One of: {names}.");
            foreach (var command in commands)
            {
                parent.Add(command);
            }

            if (parent != root)
            {
                root.Add(parent);
            }
        }

        return root;
    }

    /// <returns>0 when done, 1 when a check failed, 2 for bad usage or input.</returns>
    protected abstract int Run(ParseResult line);

    /// <summary>Names what was wrong with the input in one line; the exit code of bad input.</summary>
    protected static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
