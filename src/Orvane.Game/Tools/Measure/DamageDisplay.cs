namespace Orvane.Game.Tools.Measure;

/// <summary>How the map data visualizer turns a spot's damage into cubes.</summary>
public enum DamageDisplay
{
    /// <summary>From 1 cube for no damage to 10 for the most.</summary>
    Standart = 0,

    /// <summary>From 1 cube for the least damage to 10 for the most.</summary>
    Relative = 1,

    /// <summary>Written like a number: each colour counts cubes of a fixed worth.</summary>
    Absolute = 2,
}
