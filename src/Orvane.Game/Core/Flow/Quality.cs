namespace Orvane.Game.Core.Flow;

/// <summary>Which of its templates the unit pool uses.</summary>
public enum Quality
{
    Low,
    Normal,
    Hight,
}
