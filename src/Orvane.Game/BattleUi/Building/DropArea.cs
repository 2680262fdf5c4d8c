namespace Orvane.Game.BattleUi.Building;

/// <summary>A build spot. A click opens the build cards, and a tower built here stands on it until it is sold.</summary>
public class DropArea : Component, IClickHandler, IDropHandler
{
    private static readonly Color SelectedTint = new(0.2f, 1f, 0.717f, 1f);
    private static readonly Color RestingTint = new(1f, 1f, 1f, 0.5f);

    public short id;

    /// <summary>The row and the column in the grid route check.</summary>
    public int Ypos, Xpos;

    /// <summary>Not a place for towers; the balancing tools skip it.</summary>
    public bool IsDefaultDropZone;
    public CurrentDropAreaBonus bonus;

    /// <summary>The point of the route graph that a tower on this spot blocks.</summary>
    public PathPoint? lockPathPoint;

    /// <summary>The selection highlight.</summary>
    public SceneObject? ps;
    public SceneObject? damageBonus;
    public SceneObject? rangeBonus;
    public SceneObject? speedBonus;

    /// <summary>The two extra sprites of a spot without a bonus.</summary>
    public SpriteRenderer[] noneBonus = [];

    /// <summary>The mark of the grid route check.</summary>
    public bool IsVisited;

    /// <summary>The first sprite stands still, the others spin.</summary>
    public SpriteRenderer[] sprites = [];

    private bool _isBusy;
    private Collider? mCol;
    private bool _availiable = true;
    private NavObstacle? obstacle;

    public DropAreaViewState myState { get; protected set; }
    public bool IsBusy { get => _isBusy; set => _isBusy = value; }
    public bool IsObstacle => obstacle is { Enabled: true, Carving: true };

    /// <summary>Whether enemies cannot pass here. A spot beside the lanes always reads busy.</summary>
    public bool Busy
    {
        get => lockPathPoint?.IsBusy ?? true;
        set
        {
            lockPathPoint?.IsBusy = value;
            _isBusy = value;
        }
    }

    /// <summary>Whether a tower may be built here now.</summary>
    public bool Availiable
    {
        get => _availiable;
        set
        {
            _availiable = value;
            if (!value)
            {
                SetVisibleState(DropAreaViewState.UNAVALEBLE);
            }
            else if (myState == DropAreaViewState.UNAVALEBLE)
            {
                SetVisibleState(DropAreaViewState.VISIBLE);
            }
        }
    }

    private SceneObject? BonusMarker => bonus switch
    {
        CurrentDropAreaBonus.Damage => damageBonus,
        CurrentDropAreaBonus.Speed => speedBonus,
        CurrentDropAreaBonus.Range => rangeBonus,
        _ => null,
    };

    public virtual void SetObstacle(bool enable, bool sendMessage)
    {
        obstacle?.Enabled = enable;
        obstacle?.Carving = enable;
        Busy = enable;
        if (sendMessage)
        {
            Messenger.Announce(GameEvents.BUILD_TOWER_IN_PATH);
        }
    }

    public virtual void SetVisibleState(DropAreaViewState state)
    {
        if (state == myState)
        {
            return;
        }

        myState = state;
        var shown = state != DropAreaViewState.UNAVALEBLE;
        if (!shown)
        {
            HideMarkers();
        }
        else if (state == DropAreaViewState.VISIBLE)
        {
            BonusMarker?.SetActive(true);
        }

        foreach (var sprite in sprites)
        {
            sprite.Enabled = shown;
            sprite.Color = state == DropAreaViewState.SELECT ? SelectedTint : RestingTint;
        }

        mCol?.Enabled = shown;
        ps?.SetActive(state == DropAreaViewState.SELECT);
    }

    /// <summary>Lays out the look of the spot's bonus.</summary>
    public void SetVisual()
    {
        if (!_availiable)
        {
            return;
        }

        HideMarkers();
        BonusMarker?.SetActive(true);
        if (bonus == CurrentDropAreaBonus.None && noneBonus is [var first, var second, ..])
        {
            sprites = [sprites[0], sprites[1], first, second];
            first.Enabled = second.Enabled = true;
            noneBonus = [];
        }
    }

    public virtual void OnClick()
    {
        if (_availiable)
        {
            Messenger<DropArea>.Announce(GameEvents.CLICK_DROP_AREA, this);
        }
    }

    public virtual void OnDrop() => OnClick();

    public void TurnOn(bool on) => SceneObject.SetActive(on);

    protected override void OnCreate()
    {
        mCol = Get<Collider>();
        obstacle = Get<NavObstacle>();
        obstacle?.Enabled = false;
    }

    protected override void OnFirstFrame() => SetVisual();

    private void HideMarkers()
    {
        damageBonus?.SetActive(false);
        rangeBonus?.SetActive(false);
        speedBonus?.SetActive(false);
        foreach (var sprite in noneBonus)
        {
            sprite.Enabled = false;
        }
    }
}
