using System.Globalization;

namespace Orvane.Game.Maps.Building;

/// <summary>
/// Merges the still pieces of a scene's environment into three meshes by their material when the scene is created:
/// walls, ground and a second kind of ground, so that they are drawn in few batches. The merged pieces are switched off.
/// </summary>
public sealed class MeshComineScript : Component
{
    public MeshRenderer? WallsCombinedMeshFilter;
    public MeshRenderer? GroundCombinedMeshFilter;
    public MeshRenderer? GroundNonCombinedMeshFilter;
    public Material? Wallsmaterial;
    public Material? GroundMaterial;
    public Material? GroundNonMat;
    public SceneObject? Enviroment;
    public MeshRenderer[] AllMeshRenders = [];
    public bool ShouldCombine;

    protected override void OnCreate()
    {
        if (!ShouldCombine || !Enviroment.Exists())
        {
            return;
        }

        AllMeshRenders = [.. Enviroment.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled && renderer.Mesh is not null)];
        Log.Message(string.Format(CultureInfo.InvariantCulture, "AllMeshRenders Length {0}", AllMeshRenders.Length));
        var walls = Pieces(Wallsmaterial);
        var ground = Pieces(GroundMaterial);
        var second = Pieces(GroundNonMat);
        Log.Message(string.Format(
            CultureInfo.InvariantCulture, "Walls Count {0}  Ground Count  {1} GroundNon Count  {2}", walls.Count, ground.Count, second.Count));

        Merge(WallsCombinedMeshFilter, "Walls", walls, placed: true);
        Merge(GroundCombinedMeshFilter, "Ground", ground, placed: true);

        // The second ground keeps each piece's own coordinates.
        Merge(GroundNonCombinedMeshFilter, "GroundNon", second, placed: false);
        foreach (var piece in walls.Concat(ground).Concat(second))
        {
            piece.SceneObject.SetActive(false);
        }

        SceneObject.SetActive(true);
    }

    private List<MeshRenderer> Pieces(Material? material) =>
        material is null ? [] : [.. AllMeshRenders.Where(renderer => ReferenceEquals(renderer.SharedMaterial, material))];

    private static void Merge(MeshRenderer? target, string name, List<MeshRenderer> pieces, bool placed)
    {
        if (target is null)
        {
            return;
        }

        Matrix4x4.Invert(target.Transform.LocalToWorld, out var toTarget);
        target.Mesh = Mesh.Merge(name, pieces.Select(piece => (piece.Mesh!, placed ? piece.Transform.LocalToWorld * toTarget : Matrix4x4.Identity)));
    }
}
