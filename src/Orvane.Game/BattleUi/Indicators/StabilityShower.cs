/*
 * Draws one tower's stability as three overlapping fills and, while the tower is not stable,
 * shapes two waves and a pulse line between two runners. Numbers come in through UpdateValues,
 * which sets the fills, the text and the icon and switches the lines object on or off. OnUpdate
 * then reads the fills back every frame the lines are active, so a fill moved by the stabilization
 * tween bends the waves as well. The lines come on when the tower asks for them and the panel
 * allows it.
 */
namespace Orvane.Game.BattleUi.Indicators;

/// <summary>
/// The selected tower's stability: the share left, the cells its unstable modules cost, and while it is not stable a
/// pair of restless waves between two runners.
/// </summary>
public sealed class StabilityShower : Component, ILongPressHandler
{
    public const string StableIcon = "st_stable";
    public const string UnstableIcon = "st_unstable";

    public string blackBG = "inset", blueBG = "card";
    public UiSprite bg = null!;
    public UiSprite indicator = null!;
    public UiLabel textLabel = null!;
    public UiSprite blueCells = null!, redCells = null!, grayCells = null!;
    public SceneObject lines = null!;
    public StabilityLineRenderer slr1 = null!, slr2 = null!;
    public PulseLine slr3 = null!;
    public UiWidget leftRunner = null!, rightRunner = null!;
    public bool isStabilizationAnimation;
    public bool needToShowLines;
    public float lastprogress;
    public Tween? tweener;
    public float fillTmp;

    private bool _isTowerManagerShow = true;

    /// <summary>Whether the panel lets the lines be drawn; overlays and the end screen switch it off.</summary>
    public bool IsTowerManagerShow
    {
        get => _isTowerManagerShow;
        set
        {
            // Switching off leaves needToShowLines alone, so switching on again can bring the
            // lines back without another UpdateValues.
            _isTowerManagerShow = value;
            if (!value)
            {
                lines.SetActive(false);
            }
            else if (needToShowLines)
            {
                lines.SetActive(true);
            }
        }
    }

    public void UpdateValues(bool stable, int unstableModsCount, float progress, float attackDelay, bool Destabilized)
    {
        // The first unstable module costs no cell. With three of them gray is 0.4 and red 0.6, and
        // a progress of 0.5 then makes blue 0.3.
        grayCells.FillAmount = MathF.Max(unstableModsCount - 1, 0) * 0.2f;
        redCells.FillAmount = 1 - grayCells.FillAmount;
        blueCells.FillAmount = redCells.FillAmount * progress;
        if (Destabilized)
        {
            textLabel.Text = Localization.Get("Panels/Tower_is_unstable");
            return;
        }

        textLabel.Text = "";
        lastprogress = progress;
        needToShowLines = !stable;
        if (stable)
        {
            textLabel.Text = Localization.Get("Panels/Tower_is_stable");
            (bg.SpriteName, bg.Alpha, indicator.SpriteName) = (blueBG, 1, StableIcon);
            if (lines.ActiveSelf)
            {
                HideLineRenderers();
            }
        }
        else
        {
            (bg.SpriteName, bg.Alpha, indicator.SpriteName) = (blackBG, 0.5f, UnstableIcon);
            if (!lines.ActiveSelf)
            {
                ShowLineRenderers();
            }
        }
    }

    public void ShowLineRenderers()
    {
        if (IsTowerManagerShow)
        {
            lines.SetActive(true);
        }
    }

    public void HideLineRenderers() => lines.SetActive(false);

    public void ShowStabilizationAnimation()
    {
        isStabilizationAnimation = true;
        textLabel.Text = Localization.Get("Panels/Tower_is_unstable");
        var target = redCells.FillAmount;
        tweener?.Kill();
        // The duration shrinks with the share already regained: a target of 0.6 and a last
        // progress of 0.5 give 0.6 * 0.5 * 10 = 3.
        tweener = Tween.Value(this, blueCells.FillAmount, target, target * (1 - lastprogress) * 10, fill => blueCells.FillAmount = fill)
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                textLabel.Text = "";
                isStabilizationAnimation = false;
            });
    }

    public void OnLongPress()
    {
        if (needToShowLines)
        {
            ModuleTooltip.ShowUnstableToolTipStatic();
        }
    }

    protected override void OnUpdate()
    {
        if (!lines.ActiveInScene)
        {
            return;
        }

        var f = blueCells.FillAmount;
        if (f == 0.5f)
        {
            f = 0.501f;
        }

        fillTmp = f;
        slr1.MaxX = slr2.MaxX = slr3.MaxX = 500 * f + 11;
        // The floor of 20 keeps the input range from collapsing to zero, by which
        // StabilityLineRenderer divides. At f = 0.6 the two ranges end at 120 and 60.
        slr1.EndX = MathF.Max(200 * f, 20);
        slr2.EndX = MathF.Max(100 * f, 20);
        var runner = rightRunner.Transform.LocalPosition;
        rightRunner.Transform.LocalPosition = runner with { X = slr1.MaxX };
        // The waves thin out as blue nears red: with red at 0.6, f = 0.3 gives 0.0016, and equal
        // fills give 0.001.
        var width = (redCells.FillAmount - f) * 0.002f + 0.001f;
        slr1.line.StartWidth = slr1.line.EndWidth = slr2.line.StartWidth = slr2.line.EndWidth = width;
        // Guards the division when red is empty. A ratio of 1 tints white and 0 pure red.
        var d = redCells.FillAmount > 0 ? f / redCells.FillAmount : 0;
        var tint = new Color(1, d, d, 1);
        slr1.line.StartColor = slr1.line.EndColor = slr2.line.StartColor = slr2.line.EndColor = tint;
        leftRunner.Color = rightRunner.Color = tint;
    }
}
