namespace Orvane.Game.Tests.Menu.Main;

/// <summary>The real menu scene on a profile that has won some missions, with the curtain lifted and the start-up done.</summary>
public static class MainMenu
{
    /// <param name="dailyDue">Whether the first day of the daily reward is still to come, and its window opens at the start.</param>
    public static TestGame Start(int missionsWon = 3, Action<PlayerDataHolder>? prepare = null, int planet = -1, bool dailyDue = false)
    {
        var game = TestGame.WithProfile().WinMissions(missionsWon);
        prepare?.Invoke(game.Profile);
        game.Holder.mission = null;
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, planet);
        if (dailyDue)
        {
            Settings.SetInt(GameEvents.LastGamePlayed, -1);
        }
        Scene.Load(Mission.MainMenuScene);
        game.RunUntil(() => Scene.FindOfType<LoadingPanel>() is null && Stack is { IsStarted: true }, timeout: 10);
        return game;
    }

    /// <summary>The day number that the menu's time service gives now.</summary>
    public static int Today => TestGame.Today;

    public static MenuPanelManager Stack => Scene.FindOfType<MenuPanelManager>()!;

    public static T Window<T>()
        where T : Component => Scene.FindOfType<T>(includeInactive: true)!;
}
