namespace Orvane.Engine.Ui.Widgets;

/// <summary>What a label does with a text that does not fit.</summary>
public enum TextOverflow
{
    /// <summary>Wraps, and makes the font smaller until all of it fits.</summary>
    Shrink,

    /// <summary>Wraps, and takes the height of the text.</summary>
    ResizeHeight,

    /// <summary>Never wraps, and takes the size of the text.</summary>
    ResizeFreely,
}
