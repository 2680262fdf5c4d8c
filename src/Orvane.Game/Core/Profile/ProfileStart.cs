namespace Orvane.Game.Core.Profile;

/// <summary>What a new player owns.</summary>
public sealed class ProfileStart : DataAsset
{
    public const string ResourceName = "ProfileStart";

    public int Gold;
    public int Crystals;
    public int Dust;
    public int Consumables;
    public SkillType Skill;

    /// <summary>Module ids; one that stands twice is owned twice.</summary>
    public List<string> Modules = [];
}
