namespace Orvane.Content.Screens.Kit;

/// <summary>What a button's colour says.</summary>
public enum ButtonLook
{
    Normal,

    /// <summary>Amber: the one action that a screen is about, or a reward.</summary>
    Primary,

    /// <summary>Dark: a way back, or one of many.</summary>
    Quiet,

    /// <summary>Red: something is lost by it.</summary>
    Danger,
}
