namespace Orvane.Desktop.Rendering.Gpu;

internal enum TargetKind
{
    Color,

    /// <summary>Colour and depth.</summary>
    Scene,
    MultisampledScene,

    /// <summary>Depth alone, sampled by comparison.</summary>
    Shadow,
}
