namespace Orvane.Content;

/// <summary>The two sides of a battle, and the trigger volumes by which things notice entities.</summary>
public static class Zones
{
    public const int PlayerSide = 0;
    public const int EnemySide = 1;

    extension(SceneObject owner)
    {
        /// <summary>An upright trigger, tall enough that only the distance along the ground counts.</summary>
        public CapsuleCollider AddRoundTrigger(float radius)
        {
            owner.Layer = MyLayers.IGNORE_LAYER;
            return owner.Add<CapsuleCollider>(zone =>
            {
                zone.IsTrigger = true;
                zone.Radius = radius;
                zone.Height = 4 * radius;
            });
        }

        /// <summary>A trigger box that stands on the object's origin.</summary>
        public BoxCollider AddBoxTrigger(float width, float height)
        {
            owner.Layer = MyLayers.IGNORE_LAYER;
            return owner.Add<BoxCollider>(zone =>
            {
                zone.IsTrigger = true;
                zone.Size = new Vector3(width, height, width);
                zone.Center = Vector3.Up * height / 2;
            });
        }

        /// <summary>A round zone that lists the entities of one side.</summary>
        public SimpleWatcher AddSideWatcher(int side, float radius)
        {
            owner.AddRoundTrigger(radius);
            return owner.Add<SimpleWatcher>(watcher => watcher.Side = side);
        }
    }
}
