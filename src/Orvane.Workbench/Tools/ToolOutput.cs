namespace Orvane.Workbench.Tools;

/// <summary>How the tools write their result: whole or not at all.</summary>
public static class ToolOutput
{
    /// <summary>Writes through a file beside the target, so that a failed run leaves no half-written result.</summary>
    public static void WriteWhole(string path, string text) => WriteWhole(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteWhole(string, string)"/>
    public static void WriteWhole(string path, byte[] bytes)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var part = full + ".part";
        try
        {
            File.WriteAllBytes(part, bytes);
            File.Move(part, full, overwrite: true);
        }
        finally
        {
            File.Delete(part);
        }
    }
}
