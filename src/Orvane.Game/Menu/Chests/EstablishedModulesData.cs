namespace Orvane.Game.Menu.Chests;

/// <summary>A module that a chest always gives, at a level from the range.</summary>
public sealed class EstablishedModulesData
{
    public string ModuleName = "";
    public int startLevel = 1;
    public int endLevel = 1;
}
