using System.Globalization;

namespace Orvane.Game.Maps.Teleports;

/// <summary>Keeps one of several links usable at a time, and moves on to the next one at a fixed interval.</summary>
public class TeleportSwitcher : Component, IMapObjectSettings
{
    public NavLink?[] teleports = [];

    /// <summary>The ids of the pads that the links lead to, in the order of the links; the map builder points them there.</summary>
    public int[] wayIds = [];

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

    /// <summary>"ways=4,2" names the pads of the links, "every=8" the seconds between two switches.</summary>
    public void Apply(IReadOnlyDictionary<string, string> settings)
    {
        if (settings.TryGetValue("ways", out var ways))
        {
            wayIds = [.. ways.Split(',').Select(id => int.Parse(id, NumberStyles.None, CultureInfo.InvariantCulture))];
        }

        if (settings.TryGetValue("every", out var every))
        {
            timeBetweenSwitch = float.Parse(every, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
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
