using System.Globalization;

namespace Orvane.Game.Menu.Workshop;

/// <summary>Small formatters that the workshop's cards and editor share.</summary>
public static class StaticHelper
{
    /// <summary>A stat bonus as a signed, coloured percentage: red below zero, green with a plus otherwise.</summary>
    public static string TowerStatsInPercents(int value) => value < 0
        ? "[ff0000]" + value.ToString(CultureInfo.InvariantCulture) + "%[-]"
        : "[00ff00]+" + value.ToString(CultureInfo.InvariantCulture) + "%[-]";
}
