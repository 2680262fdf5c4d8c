namespace Orvane.Engine.Navigation;

/// <summary>A box that is cut out of the lanes while it is enabled. Its height plays no part.</summary>
public sealed class NavObstacle : Component
{
    [NotCopied] private (NavGrid Grid, Footprint Area)? carved;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool Carving { get; set; } = true;

    /// <summary>Makes the grid show the obstacle as it is now; with no grid, takes it out of the one it was in.</summary>
    internal void ShowIn(NavGrid? grid)
    {
        (NavGrid, Footprint)? wanted = grid is not null && Carving ? (grid, Footprint.Of(Transform, Center, new Vector2(Size.X, Size.Z))) : null;
        if (wanted != carved)
        {
            carved?.Grid.Carve(carved.Value.Area, -1);
            carved = wanted;
            carved?.Grid.Carve(carved.Value.Area, 1);
        }
    }

    protected override void OnEnable() => NavWorld.Obstacles.Add(this);

    protected override void OnDisable()
    {
        NavWorld.Obstacles.Remove(this);
        ShowIn(null);
    }
}
