namespace Orvane.Game.Core.Data;

/// <summary>One level of a skill.</summary>
public sealed class SkillItem
{
    public string Name = "";
    public float Duration;
    public float Factor;

    /// <summary>In gold.</summary>
    public int Cost;
}
