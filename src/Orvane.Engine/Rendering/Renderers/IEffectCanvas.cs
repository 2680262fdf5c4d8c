namespace Orvane.Engine.Rendering.Renderers;

/// <summary>Takes the shapes of an effect, in world space. Colours are multiplied by the effect's material.</summary>
public interface IEffectCanvas
{
    /// <summary>A square that faces the camera, turned by some degrees.</summary>
    void Billboard(Vector3 center, float size, float rotation, Color color);

    /// <summary>The texture stretched between two points, facing the camera.</summary>
    void Streak(Vector3 from, Vector3 to, float width, Color color);

    /// <summary>A rectangle that reaches from its centre by <paramref name="right"/> and <paramref name="up"/>.</summary>
    void Quad(Vector3 center, Vector3 right, Vector3 up, Color color);

    /// <summary>A band through points, with u running from 0 to 1 along it.</summary>
    void Ribbon(ReadOnlySpan<Vector3> points, in RibbonStyle style);
}
