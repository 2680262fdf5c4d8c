/*
 * Keeps a list of the units in its volume through the enter and leave calls of EntityZone, and
 * raises an event when it may have changed. Units are chosen by object type alone, without a look
 * at their side. It also hands out copies of its lists and random points around three anchors.
 */
namespace Orvane.Game.Battle.Zones;

/// <summary>Lists the enemy units inside a trigger volume.</summary>
public class Watcher : EntityZone
{
    /// <summary>Per-side lists for the side queries. The zone takes entities out of them but puts none in.</summary>
    public List<IBaseControl> units0Side = [];
    public List<IBaseControl> units1Side = [];

    public Transform? BackPointObj;
    public Transform? CenterPointObj;
    public Transform? FrontPointObj;
    public float BackPointSpreadRadius;
    public float CenterPointSpreadRadius;
    public float FrontSpreadRadius;

    /// <summary>
    /// Raised for every entity that leaves, even one that was never listed, so a handler cannot
    /// assume that units has changed.
    /// </summary>
    public event Action<Watcher>? UnitsUpdated;

    public Vector3 BackPoint => Around(BackPointObj, BackPointSpreadRadius);

    public Vector3 CenterPoint => Around(CenterPointObj, CenterPointSpreadRadius);

    public Vector3 FrontPoint => Around(FrontPointObj, FrontSpreadRadius);

    /// <summary>
    /// Any side other than 0 or 1 asks for all units. The result is a new array, which stays steady
    /// while units come and go.
    /// </summary>
    public IBaseControl[] GetunitsInArea(int side) => side is 0 or 1 ? GetAllies(side) : [.. units];

    public IBaseControl[] GetEnemies(int side) => [.. side == 1 ? units0Side : units1Side];

    public IBaseControl[] GetAllies(int side) => [.. side == 1 ? units1Side : units0Side];

    public bool IsInside(Vector3 point)
    {
        // A sphere of radius 0 finds the colliders that contain the point. The mask keeps to this
        // object's own layer: layer 3 gives 8.
        using var hits = Physics.OverlapSphere(point, 0, 1 << SceneObject.Layer, includeTriggers: true);
        foreach (var hit in hits)
        {
            if (hit == MyCollider)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEntered(IBaseControl entity)
    {
        if (entity.MyObjectType == ObjectType.UNIT)
        {
            units.Add(entity);
            UnitsUpdated?.Invoke(this);
        }
    }

    protected override void OnLeft(IBaseControl entity)
    {
        units.Remove(entity);
        if (!units0Side.Remove(entity))
        {
            units1Side.Remove(entity);
        }

        UnitsUpdated?.Invoke(this);
    }

    /// <summary>
    /// Draws a new point at each call, at the anchor's height: radius 2 and a draw of (0.5, -0.5)
    /// shift it by (1, 0, -1). Without an anchor the zone's own position serves.
    /// </summary>
    private Vector3 Around(Transform? point, float radius)
    {
        var offset = Rng.InsideUnitCircle * radius;
        return (point ?? Transform).Position + new Vector3(offset.X, 0, offset.Y);
    }
}
