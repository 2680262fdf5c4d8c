using System.CommandLine;

namespace Orvane.Workbench;

/// <summary>The options that many dev commands take, each with one meaning everywhere. A command adds its own words to say what it seeds or writes.</summary>
public static class DevOptions
{
    /// <summary>--level, read by <see cref="Tools.ToolInput.Mission"/>: a level's id or its mission's number.</summary>
    public static Option<string> Level(string description = "The level, as Level_1 or as its mission's number.") =>
        new("--level") { Description = description, HelpName = "LEVEL", Required = true };

    /// <summary>--seed, 1 when left out, so that two runs of a command with the same options give the same result.</summary>
    public static Option<int> Seed(string description) => new("--seed") { Description = description, HelpName = "N", DefaultValueFactory = _ => 1 };

    /// <summary>--out, the file or folder that receives the result; the tools write it whole or not at all.</summary>
    public static Option<T> Out<T>(string description)
        where T : FileSystemInfo => new("--out") { Description = description, HelpName = typeof(T) == typeof(DirectoryInfo) ? "FOLDER" : "FILE", Required = true };
}
