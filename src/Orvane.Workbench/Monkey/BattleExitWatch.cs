namespace Orvane.Workbench.Monkey;

/// <summary>
/// Holds a battle to the ways it may end: its result, or a press on the battle's own way home or restart (the result's
/// buttons come after the result). A battle that gives way to another scene by anything else has robbed the player of
/// its result and its stars.
/// </summary>
public sealed class BattleExitWatch : IDisposable
{
    private static readonly string[] Battles = [Mission.TerranScene, Mission.ZergScene, Mission.ProtossScene];

    // The top bar's home and restart buttons; a mission that cannot be built has a fault screen of its own.
    private static readonly string[] WaysOut = ["Menu", "Restart"];

    private string? battle;
    private bool ended;
    private bool asked;

    public BattleExitWatch()
    {
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, OnEnd);
        Follow();
    }

    public void Dispose() => Messenger<int, int>.RemoveListener(GameEvents.EndGameEvent, OnEnd);

    /// <summary>Notes what a press of the pointer is about to land on.</summary>
    public void Pressing(Vector2 pixel) =>
        asked |= battle is not null && UiPicker.PickUi(pixel) is { } hit && WaysOut.Contains(hit.Name);

    /// <returns>How the last battle was left without its result, or null.</returns>
    public string? Check(string deed)
    {
        var now = Scene.ActiveName;
        var left = battle is not null && now != battle && now != MissionFault.SceneName && !ended && !asked;
        var fault = left ? $"the battle in {battle} gave way to {now} with no result, after: {deed}" : null;
        if (now != battle)
        {
            Follow();
        }

        return fault;
    }

    private void Follow() => (battle, ended, asked) = (Battles.Contains(Scene.ActiveName) ? Scene.ActiveName : null, false, false);

    private void OnEnd(int maxSouls, int soulsLeft) => ended = true;
}
