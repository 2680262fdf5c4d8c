namespace Orvane.Game.Tools.Waves.Reach;

/// <summary>Samples where a walking test unit is, keyed by how far it has walked: speed times the time since its start.</summary>
public class UnitForTesting : Component
{
    public float precision = 0.1f;
    public float StartTime;
    public float Speed;
    public Vector2 position;
    public float LastUpdate;

    static UnitForTesting() => World.WhenReset(() => MapedPositions = []);

    /// <summary>Path position to map position, shared by every test unit: a new one starts it afresh.</summary>
    public static Dictionary<float, Vector2> MapedPositions { get; private set; } = [];

    protected override void OnCreate()
    {
        MapedPositions = [];
        LastUpdate = Time.Now + 5 * precision;
    }

    protected override void OnUpdate()
    {
        if (Time.Now - LastUpdate <= precision)
        {
            return;
        }

        var at = Transform.Position;
        position = new Vector2(at.X, at.Z);

        // Two samples can land on one path position when the unit stands still; the first one is kept.
        MapedPositions.TryAdd(Speed * (Time.Now - StartTime), position);
        LastUpdate = Time.Now;
    }
}
