namespace Orvane.Game.Core.Data.Legacy;

/// <summary>One line of a dialogue. The characters are sprite names.</summary>
public sealed class PlotDataItem
{
    public string speakerName = "";
    public CHARACTER_POSITION speakerPosition = CHARACTER_POSITION.RIGHT;
    public string rightCharacter = "";
    public string leftCharacter = "";
    public string speakerText = "";
}
