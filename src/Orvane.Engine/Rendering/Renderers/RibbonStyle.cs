namespace Orvane.Engine.Rendering.Renderers;

/// <summary>The width and colour of a band at its two ends.</summary>
/// <param name="Loop">Joins the last point to the first.</param>
/// <param name="Flat">Lies level instead of facing the camera.</param>
public readonly record struct RibbonStyle(float StartWidth, float EndWidth, Color StartColor, Color EndColor, bool Loop, bool Flat);
