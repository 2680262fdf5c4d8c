namespace Orvane.Game.Core.Data.Legacy;

/// <summary>The side on which the speaker of a dialogue stands.</summary>
public enum CHARACTER_POSITION
{
    LEFT,
    RIGHT,
}
