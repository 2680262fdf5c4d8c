namespace Orvane.Game.BattleUi.Building;

/// <summary>The row of build cards, which opens beside the clicked spot and follows it when the camera moves.</summary>
public sealed class TowerCreatorView : Component
{
    public ITowerCreator? creator;
    public List<TowerProtatypeView> towersViews = [];

    /// <summary>The pictures that may stand on a card; the names of others are looked up among the model portraits.</summary>
    public List<string> towerSprites = [];

    /// <summary>Tells whether a name has a picture, sprite or portrait.</summary>
    public Func<string, bool> HasPicture = _ => false;

    /// <summary>The colour of each element, by <see cref="ElementType"/>.</summary>
    public Color[] ElementColors = [];

    /// <summary>How far above the spot, in canvas units, the row stands.</summary>
    public float Lift = 192;

    public bool IsShow;

    private Vector3 anchor;

    public Color ElementColor(ElementType element) => ElementColors.ElementAtOrDefault((int)element) is { A: > 0 } color ? color : Color.White;

    public void InitView(ITowerCreator towerCreator, List<Prototype> prototypes)
    {
        creator = towerCreator;
        for (var i = 0; i < towersViews.Count && i < prototypes.Count; i++)
        {
            towersViews[i].Init(prototypes[i]);
        }

        foreach (var card in towersViews.Where(card => card.Exists()))
        {
            card.towerClick -= ClickOnTower;
            card.towerClick += ClickOnTower;
        }
    }

    public void Activate()
    {
        foreach (var card in towersViews.Where(card => card.Exists()))
        {
            card.ColliderEnabled(EnergyGenerator.Link?.CanBuy(card.Cost) ?? false);
        }
    }

    public void DeActivate()
    {
        foreach (var card in towersViews.Where(card => card.Exists()))
        {
            card.ColliderEnabled(false);
        }
    }

    public void Show(Vector3 position)
    {
        IsShow = true;
        anchor = position;
        SceneObject.SetActive(true);
        Follow();
    }

    public void Hide()
    {
        IsShow = false;
        SceneObject.SetActive(false);
    }

    /// <summary>The picture of that name, or null.</summary>
    public string? GetSpriteForTower(string spriteName) =>
        towerSprites.Contains(spriteName) || HasPicture(spriteName) ? spriteName : null;

    public void ClickOnTower(string towerId)
    {
        if (creator is not null && !string.IsNullOrEmpty(towerId))
        {
            creator.OnTowerViewClick(towerId);
        }
    }

    protected override void OnLateUpdate() => Follow();

    protected override void OnDestroy()
    {
        foreach (var card in towersViews.Where(card => card.Exists()))
        {
            card.towerClick -= ClickOnTower;
        }
    }

    // The souls, the energy and the buttons along the top of the screen: the cards never slide under them.
    private const float HudBand = 192;

    // Above the spot when there is room, else below it, and never past the edge of the screen or under the HUD.
    private void Follow()
    {
        if (Camera.Main is not { } camera || Get<UiWidget>() is not { } row)
        {
            return;
        }

        var spot = UiRoot.ScreenToCanvas(camera.WorldToScreen(anchor).AsVector2());
        var half = UiRoot.Size / 2 - row.Size / 2 - new Vector2(16);
        var top = UiRoot.Size.Y / 2 - HudBand - row.Height / 2;
        var y = spot.Y + Lift + row.Height / 2 > UiRoot.Size.Y / 2 - HudBand ? spot.Y - Lift : spot.Y + Lift;
        var bottom = -MathF.Max(half.Y, 0);
        Transform.LocalPosition = new Vector3(
            Math.Clamp(spot.X, -MathF.Max(half.X, 0), MathF.Max(half.X, 0)),
            Math.Clamp(y, bottom, MathF.Max(top, bottom)),
            0);
    }
}
