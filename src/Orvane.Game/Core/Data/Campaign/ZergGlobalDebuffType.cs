namespace Orvane.Game.Core.Data.Campaign;

/// <summary>What a storm on the swarm's planet takes from the player.</summary>
public enum ZergGlobalDebuffType
{
    None,
    Range,
    Speed,
    Energy,
}
