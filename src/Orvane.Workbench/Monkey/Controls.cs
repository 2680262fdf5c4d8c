namespace Orvane.Workbench.Monkey;

/// <summary>What a player could click on the screen now, and which of it leads back.</summary>
public static class Controls
{
    // The last names of the controls that close a window, leave a page or end a battle for the menu; the first lead
    // back the most surely.
    private static readonly string[] ExitNames =
        ["Close", "Back", "No", "Got it", "Take", "Later", "Ok", "Continue", "Skip", "Menu", "Next", "Outside"];

    // Where on a hit area a player might press: the middle first, then towards the corners.
    private static readonly Vector2[] Shares = [new(0.5f, 0.5f), new(0.25f, 0.25f), new(0.75f, 0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)];

    private static readonly List<UiItem> Items = [];

    /// <summary>
    /// Every control that a click would reach, in a fixed order: hit areas from the back of the UI to its front, then the
    /// colliders of the world that listen to the pointer. The UI is ordered once for all, where a click orders it anew.
    /// </summary>
    public static List<Target> Reachable()
    {
        var found = new List<Target>();
        UiOrder.Collect(Items);
        var areas = new List<int>();
        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].Component is UiHitArea)
            {
                areas.Add(i);
            }
        }

        for (var a = 0; a < areas.Count; a++)
        {
            var item = Items[areas[a]];
            var area = (UiHitArea)item.Component;
            foreach (var share in Shares)
            {
                var point = Vector2.Transform(area.Rect.At(share), item.ToCanvas);
                if (item.Clip.Contains(point) && IsOnScreen(point) && Front(areas, a, point) == a)
                {
                    found.Add(new Target(area, UiRoot.CanvasToScreen(point)));
                    break;
                }
            }
        }

        if (Camera.Main is { } camera)
        {
            foreach (var collider in Scene.FindAllOfType<Collider>())
            {
                if (collider.Enabled && collider.Get<IPointerHandler>() != null
                    && HeadlessHost.PixelOf(collider) is var pixel && IsOnScreen(UiRoot.ScreenToCanvas(pixel))
                    && Front(areas, -1, UiRoot.ScreenToCanvas(pixel)) < 0
                    && Physics.Raycast(camera.ScreenPointToRay(pixel), out var hit, filter: static listening => listening.Get<IPointerHandler>() != null)
                    && hit.Collider == collider)
                {
                    found.Add(new Target(collider, pixel));
                }
            }
        }

        return found;
    }

    public static bool IsExit(Target target) => ExitNames.Contains(target.Name);

    /// <summary>A planet of the star map, a mission marker, or the start of a mission.</summary>
    public static bool LeadsToBattle(Target target) =>
        target.Name is "Start" || target.Name.StartsWith("Planet ", StringComparison.Ordinal)
        || target.Name.StartsWith("Mission ", StringComparison.Ordinal);

    /// <summary>The exit that leads back most surely, if there is one.</summary>
    public static Target? BestExit(List<Target> reachable) =>
        reachable.Where(IsExit).OrderBy(target => Array.IndexOf(ExitNames, target.Name)).Select(target => (Target?)target).FirstOrDefault();

    /// <summary>
    /// A screen from which nothing further leads back: the menu with no window open, or a battle whose pause button can
    /// be reached.
    /// </summary>
    public static bool IsHome(List<Target> reachable) =>
        Scene.ActiveName == Mission.MainMenuScene
            ? MenuPanelManager.Link is { IsStarted: true, panelsStack.Count: 0 } && reachable.Count > 0 && !reachable.Any(IsExit)
            : reachable.Any(target => target.Name == "Pause");

    /// <summary>The exits that stand in the scene but cannot be reached, and what is in their way.</summary>
    public static string BlockedExits()
    {
        var blocked = Scene.FindAllOfType<UiHitArea>()
            .Where(area => area.Enabled && ExitNames.Contains(area.SceneObject.Name))
            .Select(area => (Area: area, Pixel: HeadlessHost.PixelOf(area)))
            .Select(exit => $"{new Target(exit.Area, exit.Pixel).Path} at {exit.Pixel} is under "
                + (UiPicker.Pick(exit.Pixel) is { } other ? other.Name : "nothing that listens"))
            .ToList();
        return blocked.Count == 0 ? "" : $"; blocked exits: {string.Join(", ", blocked)}";
    }

    // The frontmost hit area at a point of the canvas, as an index into the areas; -1 for none.
    private static int Front(List<int> areas, int from, Vector2 point)
    {
        for (var b = areas.Count - 1; b > from; b--)
        {
            var item = Items[areas[b]];
            if (item.Covers(((UiHitArea)item.Component).Rect, point))
            {
                return b;
            }
        }

        return from >= 0 && Items[areas[from]].Covers(((UiHitArea)Items[areas[from]].Component).Rect, point) ? from : -1;
    }

    private static bool IsOnScreen(Vector2 canvasPoint)
    {
        var pixel = UiRoot.CanvasToScreen(canvasPoint);
        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Screen.Width && pixel.Y < Screen.Height;
    }
}
