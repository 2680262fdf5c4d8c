namespace Orvane.Game.Core.Data;

/// <summary>The skills that can be taken into battle.</summary>
public enum SkillType
{
    DoubleDamage,
    Stun,
    Energy,
}
