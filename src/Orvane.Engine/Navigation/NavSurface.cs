namespace Orvane.Engine.Navigation;

/// <summary>Bakes the active floors of one kind into the mesh that agents and queries use, for as long as it lives.</summary>
public sealed class NavSurface : Component
{
    [NotCopied] private NavGrid? grid;

    public NavKind Kind { get; set; }

    /// <summary>How far the mesh keeps from edges and obstacles.</summary>
    public float AgentRadius { get; set; } = 0.5f;

    public float CellSize { get; set; } = 0.5f;

    public void Bake()
    {
        Footprint[] floors = [.. Scene.FindAllOfType<NavFloor>().Where(floor => floor.Kind == Kind && floor.Enabled).Select(floor => floor.Footprint)];
        grid = floors.Length > 0 ? new NavGrid(floors, CellSize, AgentRadius) : null;
        NavWorld.Install(Kind, grid);
    }

    protected override void OnDestroy()
    {
        if (grid is not null && NavWorld.Planner(Kind)?.Grid == grid)
        {
            NavWorld.Install(Kind, null);
        }
    }
}
