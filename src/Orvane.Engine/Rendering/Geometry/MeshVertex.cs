namespace Orvane.Engine.Rendering.Geometry;

/// <summary>A corner of a mesh, with everything the renderer needs to colour it.</summary>
/// <param name="Emission">0 is only lit; 1 glows in its own colour; more burns towards white.</param>
/// <param name="Accent">How much of <see cref="Material.Accent"/> multiplies the colour, from 0 to 1.</param>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Emission = 0, float Accent = 0);
