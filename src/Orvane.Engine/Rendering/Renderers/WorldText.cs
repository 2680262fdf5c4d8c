namespace Orvane.Engine.Rendering.Renderers;

/// <summary>Text in the world, outlined so that it reads on any ground.</summary>
public sealed class WorldText : SignRenderer
{
    public string Text = "";

    /// <summary>The height of the font, before the object's scale.</summary>
    public float Size = 1;

    public WorldText()
    {
        OnTop = true;
    }
}
