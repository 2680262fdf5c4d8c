namespace Orvane.Engine.Rendering.Geometry;

/// <summary>Merges the <see cref="MeshRenderer.IsStatic"/> meshes under a root, so that scenery takes few draw calls.</summary>
public sealed class MeshCombiner : Component
{
    /// <summary>Where to look for meshes; this object when not set.</summary>
    public Transform? SearchRoot;

    /// <summary>Meshes merge only within squares of this side, so that what is out of view can still be skipped.</summary>
    public float CellSize = 24;

    private readonly List<MeshRenderer> sources = [];
    private readonly List<SceneObject> results = [];

    public void CombineAll()
    {
        Reset();
        var root = SearchRoot.OrNull() ?? Transform;
        sources.AddRange(root.GetAllInChildren<MeshRenderer>().Where(CanMerge));
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        foreach (var group in sources.GroupBy(source => (source.SharedMaterial, source.CastsShadows, CellOf(source))))
        {
            var result = Scene.Create("Combined mesh", Transform);
            results.Add(result);
            result.Add<MeshRenderer>(merged =>
            {
                merged.Mesh = Mesh.Merge(result.Name, group.Select(source => (source.Mesh!, source.Transform.LocalToWorld * toLocal)));
                merged.SharedMaterial = group.Key.SharedMaterial;
                merged.CastsShadows = group.Key.CastsShadows;
                merged.IsStatic = true;
            });
        }

        sources.ForEach(source => source.Enabled = false);
    }

    /// <summary>Drops the merged meshes and shows the separate ones again.</summary>
    public void Reset()
    {
        foreach (var source in sources.Where(source => source.Exists()))
        {
            source.Enabled = true;
        }

        foreach (var result in results.Where(result => result.Exists()))
        {
            result.DestroyNow();
        }

        sources.Clear();
        results.Clear();
    }

    private static bool CanMerge(MeshRenderer renderer) =>
        renderer is { IsStatic: true, Enabled: true, Mesh: not null, SharedMaterials.Length: 1 };

    private (int X, int Z) CellOf(MeshRenderer renderer)
    {
        var cell = renderer.Bounds.Center / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
    }
}
