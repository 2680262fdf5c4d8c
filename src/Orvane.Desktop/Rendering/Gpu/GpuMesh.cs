/*
 * Keeps a mesh's vertices and indices in graphics buffers and draws many copies of it in one call,
 * using either its first triangles or a chosen list of them. The vertex array remembers its
 * attribute pointers and index buffer, so the fields mirror that state to skip needless calls.
 * Both draws first bind the array, point it at the copies and upload the mesh if its version has
 * moved.
 */
namespace Orvane.Desktop.Rendering.Gpu;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    private readonly uint chosen = Gl.Create(Gl.GenBuffers);
    private int version = -1;
    private int chosenVersion = -1;
    /// <summary>
    /// True while the vertex array's index buffer is the chosen one, not the full one.
    /// </summary>
    private bool drawsChosen;
    private (uint Buffer, int First) pointedAt = (0, -1);

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Layout(0, perInstance: false, 3, 3, 4, 2);
    }

    /// <summary>Draws the mesh's first triangles for copies that lie in a buffer of them, from one of them on.</summary>
    public void Draw(uint copies, int first, int count, int triangles)
    {
        Prepare(copies, first);
        if (drawsChosen)
        {
            Gl.BindBuffer(Gl.ElementBuffer, indices);
            drawsChosen = false;
        }

        Gl.DrawElementsInstanced(Gl.Triangles, triangles * 3, Gl.UnsignedInt, 0, count);
    }

    /// <summary>Draws some of the mesh's triangles, by indices of its own that are uploaded again only when their version changes.</summary>
    public void Draw(uint copies, int first, int count, ReadOnlySpan<int> some, int someVersion)
    {
        Prepare(copies, first);
        // The caller must pass a new version whenever the indices change, or the old ones are
        // drawn.
        if (someVersion != chosenVersion)
        {
            chosenVersion = someVersion;
            Gl.Upload(Gl.ElementBuffer, chosen, some, Gl.DynamicDraw);
        }
        else if (!drawsChosen)
        {
            Gl.BindBuffer(Gl.ElementBuffer, chosen);
        }

        drawsChosen = true;
        Gl.DrawElementsInstanced(Gl.Triangles, some.Length, Gl.UnsignedInt, 0, count);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
        Gl.Delete(Gl.DeleteBuffers, chosen);
    }

    private void Prepare(uint copies, int first)
    {
        Gl.BindVertexArray(array);
        if (pointedAt != (copies, first))
        {
            // Attributes 4 to 10 are laid out once, at the first draw, when a buffer of copies is
            // first known.
            if (pointedAt.First < 0)
            {
                Gl.BindBuffer(Gl.ArrayBuffer, copies);
                Gl.Layout(4, perInstance: true, 4, 4, 4, 4, 4, 4, 4);
            }

            pointedAt = (copies, first);
            Gl.BindBuffer(Gl.ArrayBuffer, copies);
            // The pointers take the buffer bound just above. With first = 3 they start three
            // instances in, so the call's copy 0 reads instance 3.
            Gl.Point(4, first * sizeof(MeshInstance), 4, 4, 4, 4, 4, 4, 4);
        }

        if (version != mesh.Version)
        {
            version = mesh.Version;
            Gl.Upload<MeshVertex>(Gl.ArrayBuffer, vertices, mesh.Vertices, Gl.StaticDraw);
            Gl.Upload<int>(Gl.ElementBuffer, indices, mesh.Indices, Gl.StaticDraw);
            drawsChosen = false;
        }
    }
}
