namespace Orvane.Game.Visuals.Towers;

/// <summary>Points an object's forward axis at the main camera.</summary>
public sealed class CameraAutoFacing : Component
{
    private Transform? cam;

    protected override void OnCreate() => cam = Camera.Main?.Transform;

    protected override void OnUpdate()
    {
        if (cam.Exists())
        {
            Transform.LookAt(cam.Position);
        }
    }
}
