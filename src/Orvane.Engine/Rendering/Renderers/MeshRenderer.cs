namespace Orvane.Engine.Rendering.Renderers;

/// <summary>Draws a mesh at its object. All renderers of one mesh share a draw call.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>A promise never to move, hide or change: the mesh may be merged with others, and its shadow is drawn once.</summary>
    public bool IsStatic;

    public bool CastsShadows = true;

    /// <summary>In world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
