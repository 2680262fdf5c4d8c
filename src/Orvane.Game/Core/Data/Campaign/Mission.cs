namespace Orvane.Game.Core.Data.Campaign;

/// <summary>A mission: which level it plays, what the player starts with and what a win pays.</summary>
public sealed class Mission : DataAsset
{
    public const string TerranScene = "TerranScene";
    public const string ZergScene = "ZergScene";
    public const string ProtossScene = "ProtossScene";
    public const string MainMenuScene = "MainMenuScene";
    public const string LoadingScene = "LoadingScene";

    /// <summary>The level id, such as "Level_3", which selects the map, the waves and the race data.</summary>
    public string LevelName = "";
    public int Level = 1;

    /// <summary>Paid for the first win.</summary>
    public int FirstGold = 100;

    /// <summary>Paid for every later win.</summary>
    public int SecondGold = 75;

    /// <summary>Paid for the first win with two stars or more.</summary>
    public int Crystals = 10;

    /// <summary>Paid for the first win.</summary>
    public int Dust = 100;
    public int StartEnergy = 90;
    public int CountSoul = 10;
    public MapRaceType levelRace;

    /// <summary>Module ids. The first is given for the first win with three stars.</summary>
    public List<string> modules = [];
    public float GoldFactor = 1;

    /// <summary>A design aid that changes the shared asset, so the game itself never calls it.</summary>
    public void ApplayFactor()
    {
        FirstGold = (int)(FirstGold * GoldFactor);
        SecondGold = (int)(SecondGold * GoldFactor);
    }
}
