namespace Orvane.Workbench.Monkey;

/// <summary>A control that a click would reach now, and a pixel at which it would.</summary>
public readonly record struct Target(ScenePart Control, Vector2 Pixel)
{
    public string Name => Control.SceneObject.Name;

    /// <summary>The object's names from its root down, for a report.</summary>
    public string Path
    {
        get
        {
            var names = new List<string>();
            for (var at = Control.Transform; at is not null; at = at.Parent)
            {
                names.Add(at.SceneObject.Name);
            }

            names.Reverse();
            return string.Join('/', names);
        }
    }
}
