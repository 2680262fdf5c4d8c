using System.Runtime.CompilerServices;

namespace Orvane.Engine.Hosting;

/// <summary>
/// Runs the game without a window, frame by frame, and works its pointer as a player would: by real input, which
/// reaches only what can be seen. Whatever cannot be done throws an <see cref="InvalidOperationException"/> that says why.
/// </summary>
public class HeadlessHost : IDisposable
{
    private const int DragSteps = 6;

    // The middle first; then a scatter, for a backdrop whose middle lies under its window.
    private static readonly float[] ProbeShares = [0.5f, 0.25f, 0.75f, 0.02f, 0.98f];

    /// <summary>Resets the world, unless it is to take over one that is already set up.</summary>
    public HeadlessHost(int seed = 1, bool reset = true)
    {
        if (reset)
        {
            World.Reset(seed);
        }
    }

    /// <summary>The real time that one frame stands for.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Whether an exception that the engine caught in a callback ends the run.</summary>
    public bool FailOnException { get; set; } = true;

    /// <summary>The active object of a name. In "Shop/Close" each name lies somewhere below the one before.</summary>
    public static SceneObject Find(string path)
    {
        var names = path.Split('/');
        List<SceneObject> matches = [];
        foreach (var root in Scene.Roots)
        {
            CollectMatches(root.Transform, names, matches);
        }

        var active = matches.FindAll(found => found.ActiveInScene);

        // Windows repeat names such as "Close"; the one that the pointer can reach is the one that is meant.
        return active.Find(found => Reach(found) != null)
            ?? active.FirstOrDefault()
            ?? throw new InvalidOperationException(matches.Count > 0 ? $"\"{path}\" is hidden." : $"There is no \"{path}\".");
    }

    /// <summary>Whether a click could reach the object now.</summary>
    public static bool CanClick(ScenePart target) => Reach(target.SceneObject) != null;

    /// <summary>The pixel at which an object stands, in the UI or in the world.</summary>
    public static Vector2 PixelOf(ScenePart target) => target.GetInParent<UiRoot>() != null
        ? UiRoot.WorldToScreen(target.Transform.TransformPoint(new Vector3(target.Get<UiWidget>()?.Rect.Center ?? default, 0)))
        : PixelOf(target.Get<Collider>() is { } collider ? target.Transform.TransformPoint(collider.Center) : target.Transform.Position);

    /// <summary>The pixel at which the main camera sees a point of the world.</summary>
    public static Vector2 PixelOf(Vector3 point) =>
        (Camera.Main ?? throw new InvalidOperationException("There is no camera.")).WorldToScreen(point).AsVector4().AsVector2();

    public HeadlessHost Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameSeconds);
            if (FailOnException && Log.FirstException is { } exception)
            {
                throw new InvalidOperationException($"A callback failed: {exception.Message}", exception);
            }
        }

        return this;
    }

    /// <summary>Runs for some real time, whatever the time scale.</summary>
    public HeadlessHost Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    public HeadlessHost RunUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > timeout)
            {
                throw new InvalidOperationException($"Waited {timeout.ToText()} s in vain for {description}.");
            }

            Step();
        }

        return this;
    }

    public HeadlessHost MoveTo(Vector2 pixel)
    {
        Input.MovePointer(pixel);
        return Step();
    }

    public HeadlessHost Hover(ScenePart target) => MoveTo(Aim(target));

    public HeadlessHost Press(Vector2 pixel)
    {
        MoveTo(pixel);
        Input.SetButton(PointerButton.Left, true);
        return Step();
    }

    public HeadlessHost Press(ScenePart target) => Press(Aim(target));

    public HeadlessHost Release()
    {
        Input.SetButton(PointerButton.Left, false);
        return Step();
    }

    public HeadlessHost Click(Vector2 pixel) => Press(pixel).Release();

    public HeadlessHost Click(Vector3 worldPoint) => Click(PixelOf(worldPoint));

    public HeadlessHost Click(ScenePart target) => Click(Aim(target));

    public HeadlessHost Click(string path) => Click(Find(path));

    public HeadlessHost Hold(ScenePart target, float seconds) => Press(target).Run(seconds).Release();

    public HeadlessHost Hold(string path, float seconds) => Hold(Find(path), seconds);

    /// <summary>Moves the pointer from where it is in a few steps, as a hand would.</summary>
    public HeadlessHost SlideTo(Vector2 pixel)
    {
        var from = Input.PointerPosition;
        for (var step = 1; step <= DragSteps; step++)
        {
            MoveTo(Vector2.Lerp(from, pixel, (float)step / DragSteps));
        }

        return this;
    }

    public HeadlessHost Drag(Vector2 from, Vector2 to) => Press(from).SlideTo(to).Release();

    /// <summary>Drags one object onto another. It sets off sideways, which takes a cell out of a list instead of scrolling it.</summary>
    public HeadlessHost Drag(ScenePart from, ScenePart to)
    {
        var (start, end) = (Aim(from), PixelOf(to));
        var aside = new Vector2(MathF.CopySign(UiPointer.DragThreshold * 2, end.X - start.X), 0);
        return Press(start).MoveTo(start + aside).SlideTo(end).Release();
    }

    public HeadlessHost Drag(string from, string to) => Drag(Find(from), Find(to));

    /// <summary>Turns the wheel where the pointer is; negative notches scroll down.</summary>
    public HeadlessHost Scroll(float notches)
    {
        Input.Scroll(notches);
        return Step();
    }

    public HeadlessHost Type(KeyCode key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        return Step();
    }

    public virtual void Dispose()
    {
        World.Reset();
        GC.SuppressFinalize(this);
    }

    private static Vector2 Aim(ScenePart target)
    {
        var owner = target.SceneObject;
        return Reach(owner) ?? throw new InvalidOperationException($"\"{owner.Name}\" cannot be clicked: {Obstacle(owner)}.");
    }

    private static string Obstacle(SceneObject target)
    {
        if (!target.Exists() || !target.ActiveInScene)
        {
            return "it is hidden";
        }

        if (target.GetInChildren<UiHitArea>() is not { Enabled: true } && target.GetInChildren<Collider>() is not { Enabled: true })
        {
            return "it has no enabled hit area or collider";
        }

        var pixel = PixelOf(target);
        return !IsOnScreen(pixel) ? "it is off the screen"
            : UiPicker.Pick(pixel) is { } other ? $"the click would go to \"{other.Name}\""
            : "it is transparent, clipped or not listening";
    }

    private static Vector2? Reach(SceneObject target) => target.Exists() && target.ActiveInScene
        ? Probes(target).Where(pixel => IsOnScreen(pixel) && Picks(pixel, target)).Select(pixel => (Vector2?)pixel).FirstOrDefault()
        : null;

    private static bool Picks(Vector2 pixel, SceneObject target) => UiPicker.Pick(pixel) is { } picked
        && (picked == target || (target.Get<UiHitArea>() == null && picked.Transform.IsBelow(target.Transform)));

    private static IEnumerable<Vector2> Probes(SceneObject target)
    {
        if (target.GetInParent<UiRoot>() == null)
        {
            return Camera.Main == null ? [] : target.GetAllInChildren<Collider>().Select(PixelOf);
        }

        return target.GetInChildren<UiHitArea>() is not { } area
            ? []
            : from x in ProbeShares
              from y in ProbeShares
              select UiRoot.WorldToScreen(area.Transform.TransformPoint(new Vector3(area.Rect.At(new Vector2(x, y)), 0)));
    }

    private static bool IsOnScreen(Vector2 pixel) => new UiRect(Vector2.Zero, Screen.Size).Contains(pixel);

    // Depth first, each object before those below it. Players look things up many times a frame, so this walks the tree
    // itself rather than through nested sequences.
    private static void CollectMatches(Transform at, string[] names, List<SceneObject> matches)
    {
        if (Matches(at.SceneObject, names))
        {
            matches.Add(at.SceneObject);
        }

        var children = at.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectMatches(children[i], names, matches);
        }
    }

    private static bool Matches(SceneObject found, string[] names)
    {
        if (found.Name != names[^1])
        {
            return false;
        }

        var next = names.Length - 2;
        for (var above = found.Transform.Parent; above != null && next >= 0; above = above.Parent)
        {
            next -= above.SceneObject.Name == names[next] ? 1 : 0;
        }

        return next < 0;
    }
}
