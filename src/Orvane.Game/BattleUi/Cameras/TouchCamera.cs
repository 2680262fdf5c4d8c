namespace Orvane.Game.BattleUi.Cameras;

/// <summary>
/// The battle camera. A drag over the ground pans it so that the point under the finger stays there, and the view is
/// held inside the level's rectangle of ground. The zoom buttons and the mouse wheel raise or lower it in steps of 10.
/// </summary>
public sealed class TouchCamera : Component
{
    public const float TimeToZoomAnimate = 0.3f;
    private const float GlideSeconds = 0.15f;
    private const float ZoomStep = 10;

    public Animator? animatorToDisable;
    public float LeftPoint, RightPoint, TopPoint, BotPoint;
    public float aLeftPoint, aRightPoint, aTopPoint, aBotPoint;
    public Camera? camera1;
    public bool CanMove = true;
    public float pixelToWorld;

    /// <summary>Zero while no drag is under way.</summary>
    public Vector3 lastPosition;
    public bool isAnimate;
    public float minZoom = 20;
    public float maxZoom = 42;

    /// <summary>The physics layer of the ground that the camera's rays look for.</summary>
    public int lm = 30;

    private Vector2 initialisedFor;
    private bool dragOnUi;

    public Vector2 CameraRange
    {
        get => new(minZoom, maxZoom);
        set => (minZoom, maxZoom) = (value.X, value.Y);
    }

    public bool ZoomIsMax => maxZoom <= (int)Transform.LocalPosition.Y;

    public bool ZoomIsMin => minZoom >= (int)Transform.LocalPosition.Y;

    private Camera View => camera1 ??= Require<Camera>();

    public void StartUp() => animatorToDisable?.Enabled = false;

    /// <summary>Works out how far the camera may go before the view leaves the level's rectangle of ground.</summary>
    public void Init()
    {
        initialisedFor = Screen.Size;
        var (width, height) = (Screen.Width, Screen.Height);
        if (View.Orthographic)
        {
            pixelToWorld = Vector3.Distance(View.ScreenToWorld(Vector3.Zero), View.ScreenToWorld(Vector3.UnitX));
            var (w, h) = (width / 2, height / 2);
            aLeftPoint = LeftPoint + (pixelToWorld * w / 2);
            aRightPoint = RightPoint - (pixelToWorld * w / 2);
            aTopPoint = TopPoint - (pixelToWorld * h / 2);
            aBotPoint = BotPoint + (pixelToWorld * h / 2);
            return;
        }

        Vector3[] corners =
        [
            GetHitPoint(Vector3.Zero), GetHitPoint(new Vector3(width, 0, 0)), GetHitPoint(new Vector3(0, height, 0)),
            GetHitPoint(new Vector3(width, height, 0)),
        ];
        if (corners.Any(corner => corner == Vector3.Zero))
        {
            Log.Error("Камера не настроена");
        }

        var here = Transform.Position;
        aTopPoint = TopPoint + here.Z - corners.Max(corner => corner.Z);
        aBotPoint = BotPoint + here.Z - corners.Min(corner => corner.Z);
        aLeftPoint = LeftPoint + here.X - corners.Min(corner => corner.X);
        aRightPoint = RightPoint + here.X - corners.Max(corner => corner.X);
    }

    /// <summary>The ground under a pixel, or zero when the ray meets none.</summary>
    public Vector3 GetHitPoint(Vector3 screenPoint) =>
        Physics.Raycast(View.ScreenPointToRay(new Vector2(screenPoint.X, screenPoint.Y)), out var hit, layerMask: 1 << (lm % 32))
            ? hit.Point : Vector3.Zero;

    /// <summary>Moves the camera to the nearest place inside its limits; the right and the bottom limits win when they cross.</summary>
    public void ConstrainCamera(float x, float y, float z)
    {
        x = Math.Min(aRightPoint, Math.Max(x, aLeftPoint));
        z = z > aTopPoint ? aTopPoint : z;
        z = z < aBotPoint ? aBotPoint : z;
        var wanted = new Vector3(x, y, z);
        if (!isAnimate)
        {
            Transform.Position = wanted;
            return;
        }

        Transform.TweenPosition(wanted, GlideSeconds);
        isAnimate = false;
    }

    /// <summary>Up raises the camera by a step, so the view widens; refused while a step runs or at the limit.</summary>
    public void Zoom(bool up)
    {
        if (isAnimate || (up && ZoomIsMax) || (!up && ZoomIsMin))
        {
            return;
        }

        isAnimate = true;
        Transform.TweenLocalY(Transform.LocalPosition.Y + (up ? ZoomStep : -ZoomStep), TimeToZoomAnimate).OnComplete(() =>
        {
            Init();
            var local = Transform.LocalPosition;
            ConstrainCamera(local.X, local.Y, local.Z);
        });
    }

    public void ZoomUp() => Zoom(false);

    public void ZoomDown() => Zoom(true);

    protected override void OnCreate() => Messenger<bool>.AddListener(GameEvents.ChangeZoom, Zoom);

    protected override void OnDestroy() => Messenger<bool>.RemoveListener(GameEvents.ChangeZoom, Zoom);

    protected override void OnUpdate()
    {
        if (initialisedFor != Vector2.Zero && initialisedFor != Screen.Size)
        {
            Init();
            var here = Transform.Position;
            ConstrainCamera(here.X, here.Y, here.Z);
        }

        if (Input.Wheel != 0 && !UiPointer.IsPressOnUi && UiPicker.PickUi(Input.PointerPosition) is null)
        {
            Messenger<bool>.Announce(GameEvents.ChangeZoom, Input.Wheel < 0);
        }

        Pan();
    }

    private void Pan()
    {
        if (!CanMove)
        {
            return;
        }

        // A press that began on a panel or a button belongs to it until the button comes up.
        if (Input.WasPressed(PointerButton.Left))
        {
            dragOnUi = UiPicker.PickUi(Input.PointerPosition) is not null;
        }

        if (dragOnUi)
        {
            lastPosition = Vector3.Zero;
            dragOnUi = Input.IsHeld(PointerButton.Left);
            return;
        }

        if (lastPosition == Vector3.Zero)
        {
            OnDragStart();
            return;
        }

        var probe = Input.IsHeld(PointerButton.Left) ? GetHitPoint(Pointer) : Vector3.Zero;
        if (probe == Vector3.Zero)
        {
            OnDragEnd();
            return;
        }

        OnDrag(probe);
    }

    private Vector3 Pointer => new(Input.PointerPosition, 0);

    private void OnDragStart()
    {
        if (Input.IsHeld(PointerButton.Left))
        {
            lastPosition = View.Orthographic ? Pointer : GetHitPoint(Pointer);
        }
    }

    private void OnDrag(Vector3 ground)
    {
        var here = Transform.Position;
        if (View.Orthographic)
        {
            var moved = Pointer - lastPosition;
            lastPosition = Pointer;
            ConstrainCamera(here.X - (moved.X * pixelToWorld), here.Y, here.Z - (moved.Y * pixelToWorld));
        }
        else if (Input.WasPressed(PointerButton.Left))
        {
            lastPosition = ground;
        }
        else
        {
            var moved = ground - lastPosition;
            ConstrainCamera(here.X - moved.X, here.Y, here.Z - moved.Z);
            lastPosition = GetHitPoint(Pointer);
        }

        if (Input.WasReleased(PointerButton.Left))
        {
            OnDragEnd();
        }
    }

    private void OnDragEnd() => lastPosition = Vector3.Zero;
}
