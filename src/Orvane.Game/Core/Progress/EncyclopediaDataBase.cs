namespace Orvane.Game.Core.Progress;

/// <summary>The saved form of the encyclopedia.</summary>
public struct EncyclopediaDataBase
{
    public List<EncyclopediaDataItem>? data;
}
