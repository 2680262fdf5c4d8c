namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>The text rules that the three pages share.</summary>
public static class EncyclopediaText
{
    public const string Indent = "\n   ";
    public const string DescSuffix = "_desc";

    /// <summary>A looked-up text whose paragraphs (a backslash and an n) begin on an indented line.</summary>
    public static string Indented(string term) => Localization.Get(term).Replace("\\n", Indent, StringComparison.Ordinal);

    public static string Plain(string term) => Localization.Get(term).Replace("\\n", "\n", StringComparison.Ordinal);
}
