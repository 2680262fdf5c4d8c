namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>A group of a menu: its heading term, its line keys, and which of them are articles that always show.</summary>
public sealed record EncyclopediaSection(string Title, IReadOnlyList<string> Keys, IReadOnlyList<string> Standing);
