namespace Orvane.Game.Menu.Workshop;

/// <summary>
/// One module in a list: the kind's icon, a crack when it is unstable, its count and level, and a frame in the colour of
/// the prototype that holds it. A tap passes it on; a long press explains it.
/// </summary>
public sealed class ModulePresenterInShop : Component, IClickHandler, ILongPressHandler
{
    public const float timeToRadar = 0.5f;

    public UiSprite myModeSprite = null!;
    public UiLabel quantityLabel = null!;
    public UiLabel levelLabel = null!;
    public UiSprite frameSprite = null!;
    public UiSprite? radarSprite;
    public SceneObject crackSprite = null!;

    /// <summary>-1 for the inventory; otherwise the prototype whose slot holds the module.</summary>
    public int PrototypeIndex = -1;

    private Routine? radarCorotine;

    public event Action<string, string, ModulePresenterInShop>? ModSelected;

    /// <summary>The kind with its unstable mark.</summary>
    public string GetName => myModeSprite.SpriteName + (crackSprite.ActiveSelf ? ModulePrototype.UnstableKey : "");

    public int GetLevel => int.TryParse(levelLabel.Text, out var level) ? level : 0;

    public static Color FrameColor(int prototypeIndex) => prototypeIndex switch
    {
        1 => new Color(1, 0, 0, 1),
        2 => new Color(0, 0, 1, 1),
        3 => new Color(1, 0.92156863f, 0.015686275f, 1),
        4 => new Color(0, 1, 0, 1),
        _ => Color.White,
    };

    public void Init(string modName, bool enable, int quantity, string level, int prototypeIndex)
    {
        PrototypeIndex = prototypeIndex;
        ModImageFiller.SliceAndFill(myModeSprite, crackSprite, modName);
        quantityLabel.Text = "x" + quantity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        quantityLabel.SceneObject.SetActive(quantity > 1);
        levelLabel.Text = level;
        levelLabel.SceneObject.SetActive(level != "0");
        SceneObject.SetActive(enable);
        frameSprite.Color = FrameColor(PrototypeIndex);
    }

    public void OnClick() => ModSelected?.Invoke(GetName, levelLabel.Text, this);

    public void OnLongPress() => ModuleTooltip.ShowModuleTooltipStatic(myModeSprite.SpriteName);

    public void SetSelected(bool select)
    {
        frameSprite.SpriteName = select ? "mod_border_active" : "mod_border";
        radarCorotine?.Stop();
        radarCorotine = null;
        if (radarSprite is null)
        {
            return;
        }

        // A sweep cut short leaves nothing running that a new one would have to fight.
        Tween.KillAllOf(radarSprite);
        Tween.KillAllOf(radarSprite.Transform);
        radarSprite.SceneObject.SetActive(false);
        if (select)
        {
            radarCorotine = StartRoutine(Radar());
        }
    }

    // A bright line sweeps down the cell and its trail fades behind it, over and over while the cell is chosen.
    private IEnumerator<Wait> Radar()
    {
        var radar = radarSprite!;
        while (true)
        {
            // The travel and the share of the fill follow the sweep's width; its height only breathes.
            var w = radar.Size.X;
            var share = 0.5f * w / (w + 142);
            radar.FillAmount = 0;
            radar.InvertFill = true;
            radar.Transform.LocalPosition = new Vector3(0, 71, 0);
            radar.Size = radar.Size with { Y = 84 };
            radar.SceneObject.SetActive(true);
            radar.Transform.TweenLocalY(-w - 71, timeToRadar).WithEase(Ease.Linear).OnComplete(() => radar.SceneObject.SetActive(false));
            Tween.Value(radar, 0f, 1f, share, fill => radar.FillAmount = fill).WithEase(Ease.Linear).OnComplete(() => radar.InvertFill = false);
            Tween.Value(radar, 84f, 160f, timeToRadar / 2, height => radar.Size = radar.Size with { Y = height }).WithEase(Ease.Linear)
                .OnComplete(() => Tween.Value(radar, 160f, 84f, timeToRadar / 2, height => radar.Size = radar.Size with { Y = height })
                    .WithEase(Ease.Linear));
            yield return Wait.UnscaledSeconds(71 / (w + 142));
            Tween.Value(radar, 1f, 0f, share, fill => radar.FillAmount = fill).WithEase(Ease.Linear);
            yield return Wait.UnscaledSeconds(timeToRadar);
        }
    }
}
