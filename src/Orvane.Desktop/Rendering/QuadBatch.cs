using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering;

/// <summary>Gathers textured, blended quads and draws them with one call for each order and texture.</summary>
internal sealed unsafe class QuadBatch
{
    private readonly GpuDevice device;
    private readonly ShaderProgram program = new("Quad");
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.Create(Gl.GenBuffers);
    private readonly Dictionary<(float Order, bool Additive, uint Texture), List<Corner>> layers = [];
    private readonly List<(float Order, bool Additive, uint Texture)> keys = [];
    private List<Corner> current = [];
    private Vector2 style;

    public QuadBatch(GpuDevice device)
    {
        this.device = device;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Layout(0, perInstance: false, 3, 2, 4, 2);
    }

    /// <summary>Chooses how the next quads are drawn. Within an order, what glows lies over what does not.</summary>
    public void Select(float order, uint texture, bool additive, float core)
    {
        if (!layers.TryGetValue((order, additive, texture), out current!))
        {
            layers[(order, additive, texture)] = current = [];
            keys.Add((order, additive, texture));
            keys.Sort();
        }

        // Glows hide a little of what is behind them, or they would lose their colour on a light floor.
        style = additive ? new Vector2(core, 0.3f) : new Vector2(0, 1);
    }

    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color, Vector2 uvBottomLeft, Vector2 uvTopRight) => Add(
        At(center - right - up, uvBottomLeft, color),
        At(center - right + up, uvBottomLeft with { Y = uvTopRight.Y }, color),
        At(center + right + up, uvTopRight, color),
        At(center + right - up, uvTopRight with { Y = uvBottomLeft.Y }, color));

    public void Add(in Corner a, in Corner b, in Corner c, in Corner d) => current.AddRange(a, b, c, a, c, d);

    public Corner At(Vector3 position, Vector2 uv, Color color) => new(position, uv, color, style);

    public void Flush(in View view)
    {
        program.Use().Set("worldToClip", view.WorldToClip);
        Gl.BindVertexArray(array);
        foreach (var key in keys)
        {
            if (layers[key] is { Count: > 0 } corners)
            {
                Gl.Sample(0, key.Texture);
                Gl.Upload<Corner>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(corners), Gl.StreamDraw);
                device.DrawTriangles(corners.Count / 3);
                corners.Clear();
            }
        }
    }

    /// <param name="Style">How white the core burns, and how much of the background is covered.</param>
    internal readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color, Vector2 Style);
}
