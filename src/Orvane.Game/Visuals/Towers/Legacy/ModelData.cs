namespace Orvane.Game.Visuals.Towers.Legacy;

/// <summary>The named parts of a tower model, from when visuals swapped their models at run time.</summary>
public class ModelData : Component
{
    public Transform? MoveTower;
    public Transform? AttackPoint;
    public MeshRenderer[] Renderers = [];

    public void GetMeshrenderers() => Renderers = [.. GetAllInChildren<MeshRenderer>()];
}
