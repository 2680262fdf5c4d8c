namespace Orvane.Game.BattleUi.EndGame;

/// <summary>One rewarded video of an advertising service. Its events must reach the game on the main thread.</summary>
public interface IRewardedVideo
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Rewarded;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
