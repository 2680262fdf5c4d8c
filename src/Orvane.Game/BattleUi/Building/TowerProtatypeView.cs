namespace Orvane.Game.BattleUi.Building;

/// <summary>One build card: the picture of the weapon that the prototype grows into, its element, its price, or a lock.</summary>
public sealed class TowerProtatypeView : Component, IClickHandler
{
    private static readonly Color Silhouette = new(0, 0, 0, 1);
    private static readonly Color LockedTint = new(0, 0, 0, 0.5f);
    private static readonly Color DimBorder = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Takes the clicks while the card can be used.</summary>
    public UiHitArea boxCollider = null!;
    public UiLabel costLabel = null!;
    public UiSprite bg = null!;
    public UiSprite elementBorder = null!;
    public UiSprite elementIcon = null!;
    public UiSprite separateLine = null!;
    public UiSprite energyIcon = null!;
    public UiSprite lockIcon = null!;

    /// <summary>The border's colour while the card can be used: its element's.</summary>
    public Color borderNormalColor = Color.White;
    public UiSprite towerSprite = null!;
    public TowerCreatorView towerCreatorView = null!;
    public string protatypeId = "";
    public Prototype? savePrototype;

    /// <summary>Raised with the prototype's id.</summary>
    public event Action<string>? towerClick;

    public int Cost { get; private set; }

    /// <summary>Whether a click would build now.</summary>
    public bool IsUsable => boxCollider.Enabled;

    private bool IsLocked => lockIcon.SceneObject.ActiveSelf;

    public void Init(Prototype prototype)
    {
        savePrototype = prototype;
        if (prototype.IsClosed)
        {
            protatypeId = "";
            Cost = 0;
            lockIcon.SceneObject.SetActive(true);
            energyIcon.SceneObject.SetActive(false);
            costLabel.Text = "";
            towerSprite.SpriteName = towerCreatorView.GetSpriteForTower(nameof(TowerType.Default)) ?? "";
            towerSprite.Color = LockedTint;
            elementIcon.SpriteName = ElementIcon(ElementType.None);
            borderNormalColor = towerCreatorView.ElementColor(ElementType.None);
            return;
        }

        protatypeId = prototype.PrototypeId;
        Cost = prototype.GetBaseCost();
        costLabel.Text = $"{Cost}";
        lockIcon.SceneObject.SetActive(false);
        energyIcon.SceneObject.SetActive(true);
        var element = prototype.MyElement?.EType ?? ElementType.None;
        elementIcon.SpriteName = ElementIcon(element);
        borderNormalColor = towerCreatorView.ElementColor(element);
        var type = Combo().MyTowerType;
        towerSprite.SpriteName = towerCreatorView.GetSpriteForTower(type.ToString())
            ?? towerCreatorView.GetSpriteForTower(nameof(TowerType.Default)) ?? "";
        towerSprite.Color = IsOpened(type) ? Color.White : Silhouette;
    }

    /// <summary>Lights a silhouette up once its weapon has been discovered.</summary>
    public void UpdateView()
    {
        if (savePrototype is null || IsLocked || Vector4.DistanceSquared(towerSprite.Color.ToVector4(), Silhouette.ToVector4()) >= 1e-10f)
        {
            return;
        }

        if (IsOpened(Combo().MyTowerType))
        {
            towerSprite.Color = Color.White;
        }
    }

    public void ColliderEnabled(bool enabled)
    {
        var usable = enabled && !IsLocked;
        boxCollider.Enabled = usable;
        var c = usable ? 1 : 0.5f;
        var shade = new Color(c, c, c, 1);
        foreach (var part in (ReadOnlySpan<UiWidget>)[costLabel, energyIcon, bg, elementIcon, separateLine])
        {
            part.Color = shade;
        }

        elementBorder.Color = usable ? borderNormalColor : DimBorder;
        UpdateView();
    }

    public void OnClick() => towerClick?.Invoke(protatypeId);

    private static string ElementIcon(ElementType element) => $"{element.ToString().ToLowerInvariant()}_element_icon";

    // The plain turret is no combo, so the encyclopedia never opens it; it is known from the start, as in the workshop.
    private static bool IsOpened(TowerType type) =>
        type == TowerType.Default || (EncyclopediaHolder.Link?.IsTowerComboOpened(type) ?? true);

    // The final mission's designs may come without slots; those count as empty.
    private Combo Combo() => ComboResolver.Link.ResolveCombo(
        [.. (savePrototype?.MyModes ?? []).Select(slot => slot ?? new ModulePrototypeInterLayer { IsModStable = true })]);
}
