namespace Orvane.Game.Visuals;

/// <summary>Keeps an object square to the camera, at a fixed offset from its parent.</summary>
public sealed class MaintainRotation : Component
{
    private static readonly SceneLink<Transform> Camera = new();

    /// <summary>Euler angles added to the camera's.</summary>
    public Vector3 MRotation;
    public Vector3 MOffset;

    static MaintainRotation() => World.WhenReset(() => cameraObj = null);

    public static Transform? cameraObj { get => Camera.Value; set => Camera.Value = value; }

    protected override void OnLateUpdate()
    {
        if (cameraObj.Exists())
        {
            Transform.EulerAngles = cameraObj.EulerAngles + MRotation;
            Transform.Position = (Transform.Parent?.Position ?? Vector3.Zero) + MOffset;
        }
    }
}
