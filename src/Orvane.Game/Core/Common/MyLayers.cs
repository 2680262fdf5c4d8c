namespace Orvane.Game.Core.Common;

/// <summary>The layers of physics and rendering.</summary>
public static class MyLayers
{
    public const int DEFAULT_LAYER = 0;
    public const int IGNORE_LAYER = 2;
    public const int UI_LAYER = 5;
    public const int BOUNDARIES_LAYER = 8;
    public const int UNITS_LAYER = 9;
    public const int BG_LAYER = 10;
    public const int PROJECTILES_LAYER = 11;
    public const int VISUAL_COLLIDER_LAYER = 12;
    public const int NAV_MESH_LAYER = 12;
    public const int UI3D = 13;

    /// <summary>The mask of every search for units in an area.</summary>
    public const int UnitsMask = 1 << UNITS_LAYER;
}
