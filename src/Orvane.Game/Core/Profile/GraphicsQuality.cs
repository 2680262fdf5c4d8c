namespace Orvane.Game.Core.Profile;

/// <summary>The player's choice of picture quality. It is saved by name.</summary>
public enum GraphicsQuality
{
    Low,
    Medium,
    Hight,
}
