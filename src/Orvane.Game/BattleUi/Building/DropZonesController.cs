namespace Orvane.Game.BattleUi.Building;

/// <summary>All build spots of the map. It also turns their rings, on real time, so they keep moving in a pause.</summary>
public sealed class DropZonesController : Component
{
    public SceneObject DropAreaPanel = null!;

    /// <summary>Degrees a second of each sprite of a spot; the first stands still.</summary>
    public List<Vector3> RotationSpeed = [Vector3.Zero, new(0, 0, 100), new(0, 0, -100), new(0, 0, 100)];

    /// <summary>Filled by the map builder.</summary>
    public List<DropArea> dropAreaList { get; set; } = [];
    public bool isShow;

    private static readonly SceneLink<DropZonesController> Held = new();

    public static DropZonesController? Link { get => Held.Value; private set => Held.Value = value; }

    /// <summary>Shows the free spots, or hides all if they are shown.</summary>
    public void ShowAvaleble()
    {
        if (isShow)
        {
            Hide();
            return;
        }

        foreach (var area in dropAreaList)
        {
            if (area.Exists() && area.Availiable)
            {
                area.TurnOn(true);
            }
        }

        isShow = true;
    }

    public void Hide()
    {
        foreach (var area in dropAreaList)
        {
            if (area.Exists())
            {
                area.TurnOn(false);
            }
        }

        isShow = false;
    }

    protected override void OnCreate()
    {
        Link = this;
        DropAreaPanel = SceneObject;
    }

    /// <summary>Takes the spots that a map left in the scene without handing them over.</summary>
    public void FindSpots()
    {
        if (dropAreaList.Count == 0)
        {
            dropAreaList = [.. Scene.FindAllOfType<DropArea>().Where(area => area is not PathBlockerDropArea && !area.IsDefaultDropZone)];
        }
    }

    protected override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        foreach (var area in dropAreaList)
        {
            if (!area.Exists() || area.myState == DropAreaViewState.UNAVALEBLE)
            {
                continue;
            }

            for (var j = 1; j < area.sprites.Length && j < RotationSpeed.Count; j++)
            {
                area.sprites[j].Transform.Rotate(RotationSpeed[j] * seconds);
            }
        }
    }
}
