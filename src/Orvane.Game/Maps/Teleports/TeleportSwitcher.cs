namespace Orvane.Game.Maps.Teleports;

/// <summary>Keeps one of several links usable at a time, and moves on to the next one at a fixed interval.</summary>
public class TeleportSwitcher : Component
{
    public NavLink?[] teleports = [];

    /// <summary>Seconds of game time that each link stays usable.</summary>
    public float timeBetweenSwitch = 8;

    public NavLink? lastActive;

    private Routine? switchCorotine;

    protected override void OnCreate()
    {
        if (teleports.Length == 0)
        {
            return;
        }

        foreach (var link in teleports)
        {
            link?.Enabled = false;
        }

        lastActive = teleports[0];
        switchCorotine = StartRoutine(Switch());
    }

    protected override void OnDestroy() => switchCorotine?.Stop();

    private IEnumerator<Wait> Switch()
    {
        for (var index = 1; ; index++)
        {
            if (index >= teleports.Length)
            {
                index = 0;
            }

            lastActive?.Enabled = false;
            lastActive = teleports[index];
            lastActive?.Enabled = true;
            yield return Wait.Seconds(timeBetweenSwitch);
        }
    }
}
