namespace Orvane.Game.BattleUi.EndGame;

/// <summary>The platforms that have advertising identifiers of their own.</summary>
public enum AdRewardType
{
    OldAndroid,
    Android,
    OldIOS,
    IOS,
}
