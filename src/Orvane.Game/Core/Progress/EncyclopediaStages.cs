namespace Orvane.Game.Core.Progress;

/// <summary>How far the player has come with an entry: not met, met but unread, read.</summary>
public enum EncyclopediaStages
{
    Unknow,
    New,
    Know,
}
