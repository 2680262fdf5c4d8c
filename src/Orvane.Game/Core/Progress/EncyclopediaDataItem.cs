namespace Orvane.Game.Core.Progress;

/// <summary>One saved entry of the encyclopedia.</summary>
public sealed class EncyclopediaDataItem
{
    /// <summary>The term of the entry's title.</summary>
    public string stringId = "";
    public EncyclopediaStages stage;
    public EncyclopediaType type;
}
