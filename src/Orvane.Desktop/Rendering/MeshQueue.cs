using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// Gathers meshes so that all copies of one are drawn in a single call. Copies may ask for less of their mesh; a call
/// draws the most that any of its copies asked for, since splitting it by detail would cost more calls than it saves.
/// </summary>
/// <param name="seen">Draws only the triangles that the view can show of a mesh with one whole copy.</param>
internal sealed class MeshQueue(GpuDevice device, MeshDetail? detail = null, SeenTriangles? seen = null)
{
    /// <summary>The step of a copy that wants its mesh as it is.</summary>
    public const int Whole = int.MinValue;

    private readonly Dictionary<(Mesh Mesh, bool Mirrored), (List<MeshInstance> Copies, int Step, float Hidden)> batches = [];
    private readonly Stack<List<MeshInstance>> spare = [];
    private readonly List<MeshInstance> all = [];

    public bool IsEmpty => batches.Count == 0;

    /// <param name="step">How coarse a copy of the mesh would do.</param>
    /// <param name="hidden">How far below level the mesh's triangles may face and still be seen.</param>
    public void Add(Mesh mesh, in MeshInstance instance, int step = Whole, float hidden = MeshDetail.NothingHidden)
    {
        var mirrored = Vector3.Dot(Vector3.Cross(instance.X.AsVector3(), instance.Y.AsVector3()), instance.Z.AsVector3()) < 0;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batches, (mesh, mirrored), out var exists);
        if (!exists)
        {
            batch = (spare.TryPop(out var reused) ? reused : [], step, hidden);
        }

        (batch.Step, batch.Hidden) = (Math.Min(batch.Step, step), MathF.Max(batch.Hidden, hidden));
        batch.Copies.Add(instance);
    }

    /// <summary>Draws with the program in use, and empties the queue.</summary>
    public void Flush() => Draw(null);

    /// <summary>Draws with the program in use as the view sees it, and empties the queue.</summary>
    public void Flush(in View view) => Draw(view);

    public void Clear()
    {
        foreach (var (copies, _, _) in batches.Values)
        {
            copies.Clear();
            spare.Push(copies);
        }

        batches.Clear();
    }

    private unsafe void Draw(View? view)
    {
        if (IsEmpty)
        {
            return;
        }

        foreach (var (copies, _, _) in batches.Values)
        {
            all.AddRange(copies);
        }

        device.Upload(CollectionsMarshal.AsSpan(all));
        all.Clear();
        var first = 0;
        foreach (var ((mesh, mirrored), (copies, step, hidden)) in batches)
        {
            Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
            var (drawn, triangles) = detail?.Drawn(mesh, step, hidden) ?? (mesh, mesh.TriangleCount);
            if (view is { } from && copies is [var only] && step == Whole && seen?.Of(drawn, only, from) is (var indices, var version))
            {
                if (!indices.IsEmpty)
                {
                    device.DrawMesh(drawn, first, 1, indices.Span, version);
                }
            }
            else
            {
                device.DrawMesh(drawn, first, copies.Count, triangles);
            }

            first += copies.Count;
        }

        Clear();
    }
}
