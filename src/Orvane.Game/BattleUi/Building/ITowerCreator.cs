namespace Orvane.Game.BattleUi.Building;

/// <summary>What the build cards call when one is picked.</summary>
public interface ITowerCreator
{
    void OnTowerViewClick(string towerId);
}
