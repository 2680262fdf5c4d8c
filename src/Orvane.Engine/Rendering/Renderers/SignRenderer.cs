namespace Orvane.Engine.Rendering.Renderers;

/// <summary>What sprites and texts in the world share: a flat, tinted, unlit picture.</summary>
public abstract class SignRenderer : Renderer
{
    public Color Color = Color.White;
    public Facing Facing;

    /// <summary>The point of the picture that sits on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Drawn over the whole 3D view, at the window's full sharpness: for bars, prices and cards.</summary>
    public bool OnTop;

    /// <summary>Higher orders are drawn over lower ones. Within an order, text is drawn over sprites.</summary>
    public int SortingOrder;
}
