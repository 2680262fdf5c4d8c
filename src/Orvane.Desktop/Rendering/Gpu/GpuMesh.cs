namespace Orvane.Desktop.Rendering.Gpu;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    private readonly uint instances = Gl.Create(Gl.GenBuffers);
    private int version = -1;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Layout(0, perInstance: false, 3, 3, 4, 2);
        Gl.BindBuffer(Gl.ArrayBuffer, instances);
        Gl.Layout(4, perInstance: true, 4, 4, 4, 4, 4, 4, 4);
    }

    public void Draw(ReadOnlySpan<MeshInstance> copies, int triangles)
    {
        Gl.BindVertexArray(array);
        if (version != mesh.Version)
        {
            version = mesh.Version;
            Gl.Upload<MeshVertex>(Gl.ArrayBuffer, vertices, mesh.Vertices, Gl.StaticDraw);
            Gl.Upload<int>(Gl.ElementBuffer, indices, mesh.Indices, Gl.StaticDraw);
        }

        Gl.Upload(Gl.ArrayBuffer, instances, copies, Gl.StreamDraw);
        Gl.DrawElementsInstanced(Gl.Triangles, triangles * 3, Gl.UnsignedInt, 0, copies.Length);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
        Gl.Delete(Gl.DeleteBuffers, instances);
    }
}
