using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// Gathers meshes so that all copies of one are drawn in a single call. Copies may ask for a thinned mesh; a call draws
/// the finest that any of its copies asked for, since splitting it by detail would cost more calls than it saves.
/// </summary>
/// <param name="thin">A mesh at a step of coarseness.</param>
internal sealed class MeshQueue(GpuDevice device, Func<Mesh, int, Mesh>? thin = null)
{
    /// <summary>The step of a copy that wants its mesh as it is.</summary>
    public const int Whole = int.MinValue;

    private readonly Dictionary<(Mesh Mesh, bool Mirrored), (List<MeshInstance> Copies, int Step)> batches = [];
    private readonly Stack<List<MeshInstance>> spare = [];

    public bool IsEmpty => batches.Count == 0;

    public void Add(Mesh mesh, in MeshInstance instance, int step = Whole)
    {
        var mirrored = Vector3.Dot(Vector3.Cross(instance.X.AsVector3(), instance.Y.AsVector3()), instance.Z.AsVector3()) < 0;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batches, (mesh, mirrored), out var exists);
        if (!exists)
        {
            batch = (spare.TryPop(out var reused) ? reused : [], step);
        }

        batch.Step = Math.Min(batch.Step, step);
        batch.Copies.Add(instance);
    }

    /// <summary>Draws with the program in use, and empties the queue.</summary>
    public unsafe void Flush()
    {
        foreach (var ((mesh, mirrored), (copies, step)) in batches)
        {
            Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
            device.DrawMesh(thin is null || step == Whole ? mesh : thin(mesh, step), CollectionsMarshal.AsSpan(copies));
        }

        Clear();
    }

    public void Clear()
    {
        foreach (var (copies, _) in batches.Values)
        {
            copies.Clear();
            spare.Push(copies);
        }

        batches.Clear();
    }
}
