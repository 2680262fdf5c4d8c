namespace Orvane.Engine.Ui.Widgets;

/// <summary>How a sprite is cut when it is only partly filled.</summary>
public enum FillMode
{
    /// <summary>From the left; inverted, from the right.</summary>
    Horizontal,

    /// <summary>From the bottom; inverted, from the top.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock; inverted, the other way.</summary>
    Radial,
}
