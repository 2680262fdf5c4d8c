namespace Orvane.Game.Services.Achievements;

/// <summary>The game services that this run talks to. The game ships the local ones; a platform can put its own here.</summary>
public static class GameServices
{
    public static IGameServices Current { get; set; } = new LocalGameServices();
}
