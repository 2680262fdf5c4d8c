using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering;

/// <summary>Gathers meshes so that all copies of one are drawn in a single call.</summary>
internal sealed class MeshQueue(GpuDevice device)
{
    private readonly Dictionary<(Mesh Mesh, bool Mirrored), List<MeshInstance>> batches = [];
    private readonly Stack<List<MeshInstance>> spare = [];

    public bool IsEmpty => batches.Count == 0;

    public void Add(Mesh mesh, in MeshInstance instance)
    {
        var mirrored = Vector3.Dot(Vector3.Cross(instance.X.AsVector3(), instance.Y.AsVector3()), instance.Z.AsVector3()) < 0;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batches, (mesh, mirrored), out _);
        batch ??= spare.TryPop(out var reused) ? reused : [];
        batch.Add(instance);
    }

    /// <summary>Draws with the program in use, and empties the queue.</summary>
    public unsafe void Flush()
    {
        foreach (var ((mesh, mirrored), batch) in batches)
        {
            Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
            device.DrawMesh(mesh, CollectionsMarshal.AsSpan(batch));
        }

        Clear();
    }

    public void Clear()
    {
        foreach (var batch in batches.Values)
        {
            batch.Clear();
            spare.Push(batch);
        }

        batches.Clear();
    }
}
