namespace Orvane.Game.Services.Achievements;

/// <summary>One achievement of the game services: its identifier there, and how many steps complete it.</summary>
public sealed class AchievementInfo : DataAsset
{
    /// <summary>The identifier in the game-services account.</summary>
    public string Id = "";

    /// <summary>Steps towards the total; 0 for an achievement that unlocks in one step.</summary>
    public int Steps;

    /// <summary>The picture on its card.</summary>
    public string Icon = "glyph_star";

    public bool IsIncremental => Steps > 0;

    public string TitleTerm => $"Achievements/{AssetName}";

    public string TextTerm => $"Achievements/{AssetName}_text";

    public static List<AchievementInfo> All => Assets.All<AchievementInfo>();

    public static AchievementInfo? ById(string id) => All.Find(info => info.Id == id);
}
