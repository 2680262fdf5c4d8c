using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering.Passes;

/// <summary>
/// Thinned copies of meshes, made once for each step of coarseness that they are seen at, or once at step 0 for a copy
/// that has no coarseness. A mesh that is remade as it moves, such as a beam, is not worth the work and has none.
/// </summary>
internal sealed class Thinned<T>(Func<Mesh, float, T> thin)
    where T : class
{
    private const int FramesKept = 300;

    private readonly Dictionary<(Mesh Mesh, int Step), (T? Copy, int Version, int LastUsed)> copies = [];
    private readonly List<(Mesh, int)> forgotten = [];
    private int frame;

    /// <summary>A step on a ladder of cell sizes, each 1.41 times the last, so that copies of about one scale share a thinned mesh.</summary>
    /// <param name="cell">The side of a cell in the world.</param>
    public static int Step(in MeshInstance copy, float cell)
    {
        var scale = MathF.Sqrt(MathF.Max(copy.X.AsVector3().LengthSquared(), MathF.Max(copy.Y.AsVector3().LengthSquared(), copy.Z.AsVector3().LengthSquared())));
        return (int)MathF.Round(Math.Clamp(MathF.Log2(cell / MathF.Max(scale, 1e-6f)), -30, 30) * 2);
    }

    /// <returns>None for a mesh that has changed since it was first seen.</returns>
    public T? Of(Mesh mesh, int step)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, (mesh, step), out var exists);
        if (!exists)
        {
            known.Copy = thin(mesh, MathF.Pow(2, step / 2f));
        }
        else if (known.Version != mesh.Version)
        {
            known.Copy = null;
        }

        (known.Version, known.LastUsed) = (mesh.Version, frame);
        return known.Copy;
    }

    /// <summary>Counts a frame, and now and then lets go of the copies of meshes long out of sight, such as an earlier battle's.</summary>
    public void EndFrame()
    {
        if (++frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (key, known) in copies)
        {
            if (frame - known.LastUsed > FramesKept)
            {
                forgotten.Add(key);
            }
        }

        foreach (var key in forgotten)
        {
            copies.Remove(key);
        }

        forgotten.Clear();
    }
}
