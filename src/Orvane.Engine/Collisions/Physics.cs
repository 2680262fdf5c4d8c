namespace Orvane.Engine.Collisions;

/// <summary>Queries over the colliders that are switched on, as they stand at the moment of asking.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private static int lives;

    /// <summary>In the order in which they were switched on, which is also the order of their lives.</summary>
    internal static List<Collider> Colliders { get; } = [];

    public static Overlaps OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = false) =>
        OverlapCapsule(center, center, radius, layerMask, includeTriggers);

    public static Overlaps OverlapCapsule(Vector3 from, Vector3 to, float radius, int layerMask = AllLayers, bool includeTriggers = false)
    {
        var volume = Volume.Capsule(from, to, radius);
        var overlaps = Overlaps.Rent();
        foreach (var collider in Colliders)
        {
            if (Matches(collider, layerMask, includeTriggers) && volume.Overlaps(collider.Volume))
            {
                overlaps.Found.Add(collider);
            }
        }

        return overlaps;
    }

    /// <summary>Finds the first collider that the ray enters. One that it starts inside does not count.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.MaxValue,
        int layerMask = AllLayers,
        bool includeTriggers = false,
        Predicate<Collider>? filter = null)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            var counts = Matches(collider, layerMask, includeTriggers) && (filter?.Invoke(collider) ?? true);
            var entry = counts ? collider.Volume.Entry(ray) : float.PositiveInfinity;
            if (float.IsFinite(entry) && entry <= maxDistance && (hit.Collider is null || entry < hit.Distance))
            {
                hit = new RayHit(collider, ray.GetPoint(entry), entry);
            }
        }

        return hit.Collider is not null;
    }

    internal static int Add(Collider collider)
    {
        Colliders.Add(collider);
        return ++lives;
    }

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    private static bool Matches(Collider collider, int layerMask, bool includeTriggers) =>
        (includeTriggers || !collider.IsTrigger) && (layerMask & (1 << collider.SceneObject.Layer)) != 0;
}
