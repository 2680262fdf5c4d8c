namespace Orvane.Game.Tools.Waves.Debug;

/// <summary>Measures, at every fixed step, how far a unit would walk over the lanes from one object to another.</summary>
public class DistanceCalculator : Component
{
    private readonly NavPath path = new();

    public SceneObject? StartPoint;
    public SceneObject? EndPoint;

    /// <summary>The last walk measured; it stays when no way is found.</summary>
    public float Distance;

    public void CalculateDistance()
    {
        if (!StartPoint.Exists() || !EndPoint.Exists())
        {
            return;
        }

        var (start, end) = (StartPoint.Transform.Position, EndPoint.Transform.Position);
        if (!NavMesh.CalculatePath(start, end, path) || path.Corners.Count == 0)
        {
            return;
        }

        var corners = path.Corners;
        var walk = Vector3.Distance(start, corners[0]) + Vector3.Distance(end, corners[^1]);
        for (var i = 1; i < corners.Count; i++)
        {
            walk += Vector3.Distance(corners[i], corners[i - 1]);
        }

        Distance = walk;
    }

    protected override void OnFixedStep() => CalculateDistance();
}
