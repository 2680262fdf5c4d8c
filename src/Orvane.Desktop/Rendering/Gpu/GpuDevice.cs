namespace Orvane.Desktop.Rendering.Gpu;

/// <summary>Keeps meshes and textures on the graphics card while they are in use, and counts what is drawn.</summary>
internal sealed unsafe class GpuDevice
{
    private const int FramesKept = 300;

    private readonly Dictionary<Mesh, (GpuMesh Buffers, int LastUsed)> meshes = [];
    private readonly Dictionary<Texture, uint> textures = [];
    private readonly uint emptyArray = Gl.Create(Gl.GenVertexArrays);
    private readonly uint copies = Gl.Create(Gl.GenBuffers);
    private int frame;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Starts the counts again and lets go of meshes that have long been out of use, such as an earlier map's.</summary>
    public void BeginFrame()
    {
        frame++;
        DrawCalls = Triangles = 0;
        foreach (var (mesh, (buffers, lastUsed)) in meshes)
        {
            if (frame - lastUsed > FramesKept)
            {
                buffers.Dispose();
                meshes.Remove(mesh);
            }
        }
    }

    /// <summary>
    /// Hands over the copies that the next meshes will draw. One upload for a whole queue of meshes costs a software
    /// rasteriser far less than one for each mesh.
    /// </summary>
    public void Upload(ReadOnlySpan<MeshInstance> all) => Gl.Upload(Gl.ArrayBuffer, copies, all, Gl.StreamDraw);

    /// <param name="first">The first of the uploaded copies to draw.</param>
    /// <param name="triangles">How many of the mesh's first triangles to draw.</param>
    public void DrawMesh(Mesh mesh, int first, int count, int triangles)
    {
        triangles = Math.Clamp(triangles, 0, mesh.TriangleCount);
        Buffers(mesh).Draw(copies, first, count, triangles);
        Count(triangles * count);
    }

    /// <summary>Draws copies with the mesh's vertices and these of its indices, which keep their version while they stay the same.</summary>
    public void DrawMesh(Mesh mesh, int first, int count, ReadOnlySpan<int> indices, int version)
    {
        Buffers(mesh).Draw(copies, first, count, indices, version);
        Count(indices.Length / 3 * count);
    }

    /// <summary>Draws from the bound vertex array.</summary>
    public void DrawTriangles(int count)
    {
        Gl.DrawArrays(Gl.Triangles, 0, count * 3);
        Count(count);
    }

    /// <summary>Draws the triangles of the bound vertex array and element buffer, one copy.</summary>
    public void DrawIndexed(int triangles)
    {
        Gl.DrawElementsInstanced(Gl.Triangles, triangles * 3, Gl.UnsignedInt, 0, 1);
        Count(triangles);
    }

    /// <summary>Covers the target with one triangle, whose corners the shader makes up.</summary>
    public void DrawFullScreen()
    {
        Gl.BindVertexArray(emptyArray);
        DrawTriangles(1);
    }

    public uint TextureOf(Texture texture) => textures.TryGetValue(texture, out var id) ? id : textures[texture] = Upload(texture);

    private static uint Upload(Texture texture)
    {
        var pixels = new byte[texture.Width * texture.Height * 4];
        for (var i = 0; i < texture.Width * texture.Height; i++)
        {
            var color = texture.ColorAt((i % texture.Width + 0.5f) / texture.Width, (i / texture.Width + 0.5f) / texture.Height);
            var premultiplied = Vector4.Clamp((color * color.A).ToVector4(), Vector4.Zero, Vector4.One);
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[i * 4 + channel] = (byte)(premultiplied[channel] * 255 + 0.5f);
            }
        }

        var id = Gl.CreateTexture(texture.Width, texture.Height, Gl.Rgba8, pixels);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.Repeat);
        return id;
    }

    private GpuMesh Buffers(Mesh mesh)
    {
        var buffers = meshes.TryGetValue(mesh, out var known) ? known.Buffers : new GpuMesh(mesh);
        meshes[mesh] = (buffers, frame);
        return buffers;
    }

    private void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
