/*
 * Walks each active root depth first, parents before children, handing down transform, alpha,
 * brightness, clip and depth. Each enabled widget, effect and hit area becomes an item in the
 * caller's list, which is cleared first and stays sorted by depth, with equal depths in visiting
 * order. Readers that want the frontmost item search from the end.
 */
namespace Orvane.Engine.Ui;

/// <summary>Lists the visible UI from back to front. Drawing and hit tests both go by this list, so they cannot disagree.</summary>
public static class UiOrder
{
    private const float Invisible = 0.001f;

    public static void Collect(List<UiItem> items)
    {
        items.Clear();
        for (var i = 0; i < UiRoot.Active.Count; i++)
        {
            Visit(UiRoot.Active[i].Transform, Matrix3x2.Identity, 1, 1, UiRect.Everything, 0, items);
        }
    }

    private static void Visit(
        Transform transform, Matrix3x2 toCanvas, float alpha, float brightness, UiRect clip, int depth, List<UiItem> items)
    {
        var owner = transform.SceneObject;
        if (owner.Get<UiPanel>() is { Enabled: true } panel)
        {
            alpha *= panel.Alpha;
            // A panel can only raise the depth: 3 inside 5 stays at 5.
            depth = Math.Max(depth, panel.Depth);
            clip = panel.Clips ? clip.Intersect(panel.ClipRect.Transform(toCanvas)) : clip;
        }

        var widget = owner.Get<UiWidget>();
        // Unlike a panel, a disabled widget still passes its alpha and brightness on.
        alpha *= widget?.Alpha ?? 1;
        brightness *= widget?.Brightness ?? 1;
        // Ends the whole branch, so faded or fully clipped objects cannot be hit either.
        if (alpha < Invisible || clip.IsEmpty)
        {
            return;
        }

        Add(widget);
        Add(owner.Get<EffectRenderer>());
        Add(owner.Get<UiHitArea>());
        for (var i = 0; i < transform.Children.Count; i++)
        {
            var child = transform.Children[i];
            if (child.SceneObject.ActiveSelf)
            {
                Visit(child, UiSpace.ToParent(child) * toCanvas, alpha, brightness, clip, depth, items);
            }
        }

        void Add(Component? component)
        {
            if (component is not { Enabled: true })
            {
                return;
            }

            // Panels mostly come in rising order, so the place is nearly always at the end.
            var index = items.Count;
            // Stops behind items of equal depth: adding 2 to depths 0, 2, 5 gives index 2.
            while (index > 0 && items[index - 1].Depth > depth)
            {
                index--;
            }

            // Caps alpha only in the item; children inherit the uncapped product, so 1.5 above 0.5
            // gives 0.75.
            items.Insert(index, new UiItem(component, toCanvas, MathF.Min(alpha, 1), brightness, clip, depth));
        }
    }
}
