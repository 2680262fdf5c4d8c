/*
 * Parses and holds a window or picture size: the option's parser splits the text at "x", checks
 * both sides through one range test, and yields either a size or a parse error.
 */
using System.CommandLine;
using System.Globalization;

namespace Orvane.Desktop.Hosting;

/// <summary>The size of a window or a picture, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    /// <summary>The --size option of a command line.</summary>
    public static Option<WindowSize?> Option() => new("--size")
    {
        Description = "Width and height in pixels; 1280x720 by default.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            // The pattern needs exactly two parts, so 1280x720 passes, while 1280, 1280x720x2 and
            // 100x720 all end in the error below.
            if (result.Tokens[0].Value.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
            {
                return new WindowSize(across, down);
            }

            result.AddError($"--size takes a width and a height from 160 to 8192, such as 1280x720, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };

    /// <summary>
    /// Both limits are allowed, and null stands for text that is no whole number as well as for one
    /// out of range.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= 160 and <= 8192 ? side : null;
}
