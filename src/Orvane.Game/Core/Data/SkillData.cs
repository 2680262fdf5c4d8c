namespace Orvane.Game.Core.Data;

/// <summary>A battle skill at each of its levels.</summary>
public sealed class SkillData : DataAsset
{
    public SkillType type;

    /// <summary>The entry at index level - 1 describes that level.</summary>
    public List<SkillItem> DataItems = [];

    /// <summary>How many missions must be won to open the skill.</summary>
    public int missionToOpen;
}
