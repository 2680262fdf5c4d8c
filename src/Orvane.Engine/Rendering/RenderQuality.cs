namespace Orvane.Engine.Rendering;

/// <summary>Which effects the 3D view is drawn with.</summary>
public enum RenderQuality
{
    /// <summary>Blob shadows and no more.</summary>
    Low,

    /// <summary>Adds bloom and pools of lamplight.</summary>
    Medium,

    /// <summary>Adds real shadows and anti-aliasing.</summary>
    High,
}
