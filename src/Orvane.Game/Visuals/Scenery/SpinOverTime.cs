namespace Orvane.Game.Visuals.Scenery;

/// <summary>Turns a prop about its own axes: fans, rings, beacons.</summary>
public sealed class SpinOverTime : Component
{
    public float RotationSpeed;
    public bool byY;
    public bool byX;
    public bool byZ = true;

    protected override void OnUpdate()
    {
        if (!SceneObject.ActiveInScene)
        {
            return;
        }

        // Tenths of a degree, so that a speed of 1 is a slow, stately turn.
        var degrees = RotationSpeed * Time.Delta * 10;
        if (byZ)
        {
            Transform.Rotate(Vector3.UnitZ, degrees);
        }

        if (byX)
        {
            Transform.Rotate(Vector3.UnitX, degrees);
        }

        if (byY)
        {
            Transform.Rotate(Vector3.UnitY, degrees);
        }
    }
}
