namespace Orvane.Game.Services;

/// <summary>
/// The one place through which the game would report to an analytics service. It reports nothing: the hooks are empty,
/// so that a service could be attached here without touching their callers.
/// </summary>
public sealed class AnalyticsHook : Component
{
    public const string PlayerID = "PlayerId";
    public const string CompletedLevelsProperty = "LevelsCompleted";
    public const string Failure = "Failure";
    public const string Success = "Success";
    public const string Prototype = "Prototype";
    public const string Skill = "Skill";
    public const string Fusion = "Fusion";
    public const string Stabilize = "Stabilize";
    public const string Module = "Module";
    public const string Chest = "Chest";
    public const string Blueprint = "Blueprint";
    public const string Reroll = "Reroll";
    public const string Gold = "Gold";
    public const string Dust = "Dust";
    public const string Crystall = "Crystall";
    public const string Consumable = "Consumable";
    public const string Stars = "Stars";

    private static readonly SceneLink<AnalyticsHook> Held = new();

    public static AnalyticsHook? Link { get => Held.Value; private set => Held.Value = value; }

    public static int completedLevels => Settings.GetInt(nameof(StatisticsManager.LEVELS_COMPLETED));

    public static void SetScreen(string screen)
    {
    }

    public static void AddCurrency(string currency, int value)
    {
    }

    public static void SpendCurrency(string currency, int value, string itemName)
    {
    }

    public static void PurchaseCurrency(string currency, int value)
    {
    }

    public static void UnlockAcievments(string achievement)
    {
    }

    /// <param name="stars">The stars won; 0 also when the player leaves early.</param>
    /// <param name="details">Gold, dust, crystals and the module id, unless the player left early.</param>
    public static void OnLevelComplete(int stars, object[]? details)
    {
    }

    public void OnLevelStart()
    {
    }

    protected override void OnFirstFrame()
    {
        if (Link is not null)
        {
            Destroy();
            return;
        }

        Link = this;
        Scene.KeepAcrossScenes(SceneObject);
        if (Settings.GetInt(PlayerID) == 0)
        {
            Log.Error("Getting time");
            Settings.SetInt(PlayerID, Host.Clock.Now.Millisecond);
        }

        Messenger<int, object[]>.AddListener(GameEvents.LevelComplete, OnLevelComplete);
        Messenger.AddListener(GameEvents.GAME_START, OnLevelStart);
    }
}
