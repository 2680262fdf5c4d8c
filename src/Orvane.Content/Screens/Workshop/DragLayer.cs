namespace Orvane.Content.Screens.Workshop;

/// <summary>Where a dragged module is drawn: in front of every window, and of the tooltip too.</summary>
public static class DragLayer
{
    public const int Depth = 1100;

    public static void Ensure(ScenePart canvas)
    {
        if (canvas.SceneObject.Transform.Find(ModuleDragDropItem.ClonePositionName) is null)
        {
            canvas.Layer(ModuleDragDropItem.ClonePositionName, Depth);
        }

        if (canvas.SceneObject.Transform.Find("Tooltip") is null)
        {
            TooltipScreen.Build(canvas);
        }
    }
}
