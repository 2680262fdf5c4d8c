namespace Orvane.Content.Screens.Kit;

/// <summary>The colours and measures that make all screens one game.</summary>
public static class Theme
{
    public const float TitleSize = 48;
    public const float BodySize = 32;
    public const float SmallSize = 26;

    /// <summary>The usual gap between neighbours. All spacing is in multiples of 8.</summary>
    public const float Gap = 16;

    /// <summary>The usual room between a panel's edge and what it holds.</summary>
    public const float Margin = 32;

    public const float ButtonHeight = 80;

    /// <summary>Edges, headings and whatever is selected.</summary>
    public static readonly Color Accent = Color.Hex("78fff7");

    public static readonly Color Glass = Color.Hex("0a141e");
    public static readonly Color Text = Color.Hex("e8f6f8");

    /// <summary>Captions and hints.</summary>
    public static readonly Color Muted = Color.Hex("93b4c0");

    /// <summary>Prices and rewards.</summary>
    public static readonly Color Amber = Color.Hex("ffc44d");

    /// <summary>Refusal and loss, and nothing else.</summary>
    public static readonly Color Danger = Color.Hex("ff5a5f");

    public static readonly Color Good = Color.Hex("6dff9a");

    /// <summary>What dims a scene behind a window.</summary>
    public static readonly Color Night = Color.Hex("02050a");
}
