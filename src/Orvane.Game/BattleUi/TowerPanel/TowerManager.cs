/*
 * Holds the selected tower and turns clicks and messages into actions on it, while
 * TowerManagerView does the drawing. A tower click stores the tower in saveTower, fills the view
 * and fades the panel in; Hide forgets the tower first, fades out and ends in Closed. The view
 * reports upgrade presses through an event, on which LevelUpClick pays, levels up and selects the
 * tower it gets back. Since a fade or a routine can outlast the selection, the actions check
 * saveTower again before they touch a tower.
 */
namespace Orvane.Game.BattleUi.TowerPanel;

/// <summary>
/// The selected-tower panel: it levels the chosen tower up, sells it, changes whom it aims at and spends a battery on
/// it. Its fades run on real time, so the panel works in a pause.
/// </summary>
public sealed partial class TowerManager : Component
{
    public const string NotEnoughEnergy = "Panels/Not_enough_energy";
    public const string TargetingToastTerm = "Tutorial/Targeting_Toast_";

    public TowerManagerView view = null!;
    public UiLabel targetingToast = null!;
    public SceneObject? targetingButton;
    public UiSprite? targetingSprite;
    public bool isToastShow;

    /// <summary>The panel's own widget, faded in and out.</summary>
    public UiPanel? myWidget;
    public float timeToAnimate = 0.3f;
    public float sellTime = 4;

    private Tween? fade;
    private Tween? toastTween;
    private Routine? toastWait;

    /// <summary>The tower whose panel is open; none while it is closed or closing.</summary>
    public TowerBase? saveTower { get; private set; }

    public bool IsOpen => saveTower is not null;

    public static string TargetingIcon(TargetingStyle style) => style switch
    {
        TargetingStyle.Weakest => "attack_weakest_icon",
        TargetingStyle.Strongest => "attack_dangerous_icon",
        TargetingStyle.Evenly => "attack_each_icon",
        _ => "attack_closest_icon",
    };

    /// <summary>
    /// The button cycles Closest, Strongest, Weakest, Evenly and back to Closest, which is also
    /// where an unlisted style goes.
    /// </summary>
    public static TargetingStyle NextStyle(TargetingStyle style) => style switch
    {
        TargetingStyle.Closest => TargetingStyle.Strongest,
        TargetingStyle.Strongest => TargetingStyle.Weakest,
        TargetingStyle.Weakest => TargetingStyle.Evenly,
        _ => TargetingStyle.Closest,
    };

    public void TowerClick(TowerBase? tower)
    {
        if (!tower.Exists())
        {
            return;
        }

        // A click on the tower already open redraws the view without a new fade. UseConsumableBuff
        // relies on this branch to show the battery's effect.
        if (tower == saveTower)
        {
            view.Init(tower);
            tower.SelectTower(true);
            return;
        }

        saveTower?.OrNull()?.SelectTower(false);
        saveTower = tower;
        // Aura towers and SabateurBase towers get no targeting button.
        targetingButton?.SetActive(!tower.IsAura && tower is not SabateurBase);
        UpdateTargetingIcon();
        Show();
        StartRoutine(MarkAtEndOfFrame(tower));
    }

    public void DropAreaClick(DropArea area) => Hide();

    /// <summary>
    /// New energy changes what can be afforded, so the upgrade buttons are rechecked and the rest
    /// of the panel is left as it is.
    /// </summary>
    public void EnergyUpdated(float energy)
    {
        if (saveTower.Exists())
        {
            view.UpdateView();
        }
    }

    public void Show()
    {
        if (!saveTower.Exists())
        {
            Hide();
            return;
        }

        // A click during the closing fade must not be closed by it.
        fade?.Kill();
        var panel = myWidget;
        // Made transparent before it is activated, so the panel does not flash at its old alpha.
        panel?.Alpha = 0;
        view.Init(saveTower);
        SceneObject.SetActive(true);
        fade = panel is null ? null : Tween.Value(this, 0f, 1f, timeToAnimate, alpha => panel.Alpha = alpha).Unscaled();
    }

    public void Hide()
    {
        // Forgotten at once, so that nothing pressed during the fade acts on the tower a second time.
        saveTower?.OrNull()?.SelectTower(false);
        saveTower = null;
        view.HideStability();
        view.ResetToast();
        ResetToast();
        fade?.Kill();
        // With the object inactive or no widget to fade, the closing steps run at once.
        if (!SceneObject.ActiveSelf || myWidget is null)
        {
            Closed();
            return;
        }

        var panel = myWidget;
        // Starts from the present alpha, so a panel closed halfway through opening fades from
        // where it had got to.
        fade = Tween.Value(this, panel.Alpha, 0f, timeToAnimate, alpha => panel.Alpha = alpha).Unscaled().OnComplete(Closed);
    }

    public void LevelUpClick(int slot, int cost)
    {
        var tower = saveTower;
        if (!tower.Exists())
        {
            return;
        }

        // The price is taken before the tower changes. A missing generator ends in the same toast
        // as too little energy.
        if (EnergyGenerator.Link is { } energy && energy.CanBuy(cost) && energy.SpendEnergy(cost, false))
        {
            // Unmarked here because saveTower is cleared below, and TowerClick then has no old
            // tower to unmark.
            tower.SelectTower(false);
            view.ShowLevelUpEffect(tower.Transform.Position);
            var next = tower.LevelUp(slot, cost);
            // Cleared so that TowerClick takes its full path for the tower returned, even if that
            // is the same object.
            saveTower = null;
            TowerClick(next);
        }
        else
        {
            view.ShowToast(Localization.Get(NotEnoughEnergy));
        }
    }

    public void SellClick()
    {
        if (saveTower is { } tower && tower.Exists())
        {
            // Cleared before the sale, so the Hide below has no tower left to unmark and later
            // clicks cannot act on the sold one.
            saveTower = null;
            tower.SelectTower(false);
            tower.SellTower(sellTime);
            Messenger<TowerBase>.Announce(GameEvents.TowerSale, tower);
        }

        Hide();
    }

    public void TarggetingButtonClick()
    {
        if (saveTower?.MyAI is not { } ai)
        {
            return;
        }

        ai.Targeting = NextStyle(ai.Targeting);
        // The style has already moved on, so the key names the new one, such as
        // "Tutorial/Targeting_Toast_Strongest".
        ShowTargetingToast(Localization.Get(TargetingToastTerm + ai.Targeting));
        UpdateTargetingIcon();
    }

    public void ShowTargetingToast(string text)
    {
        targetingToast.Text = text;
        // While a toast is up, a further click changes its text but neither restarts its movement
        // nor prolongs it.
        if (isToastShow)
        {
            return;
        }

        isToastShow = true;
        var toast = targetingToast;
        toast.Alpha = 0;
        toast.Transform.LocalPosition = new Vector3(0, 55, 0);
        toast.SceneObject.SetActive(true);
        toast.Transform.TweenLocalY(125, timeToAnimate);
        // The fade in, the wait and the fade out follow one another: at 0.3 they take 0.3 + 0.6 +
        // 0.3 = 1.2 seconds, and isToastShow stays set throughout.
        toastTween = Tween.Value(this, 0f, 1f, timeToAnimate, alpha => toast.Alpha = alpha).OnComplete(() =>
            toastWait = StartRoutine(ToastOut(toast)));
    }

    public void UseConsumableBuff()
    {
        // A missing data holder counts as no batteries. The view spends the item without checking
        // the count, so the check has to stand here.
        if ((DataHolder.Link?.CountConsumableItems ?? 0) <= 0 || !saveTower.Exists())
        {
            return;
        }

        var tower = saveTower;
        view.UseConsumablePlatform();
        TowerClick(tower);
    }

    protected override void OnCreate()
    {
        Messenger<TowerBase>.AddListener(GameEvents.TowerClick, TowerClick);
        Messenger<DropArea>.AddListener(GameEvents.CLICK_DROP_AREA, DropAreaClick);
        Messenger<float>.AddListener(GameEvents.ENERGY_UPDATE, EnergyUpdated);
        view.TowerUpgradeClick += LevelUpClick;
    }

    protected override void OnFirstFrame()
    {
        myWidget ??= Get<UiPanel>();
        targetingToast.SceneObject.SetActive(false);
        // A tower clicked before the first frame keeps its panel open; otherwise the panel starts
        // closed.
        if (saveTower is null)
        {
            view.HideStability();
            Closed();
        }
    }

    /// <summary>
    /// Mirrors OnCreate; a subscription added there needs its removal here, or messages would reach
    /// a destroyed panel.
    /// </summary>
    protected override void OnDestroy()
    {
        Messenger<TowerBase>.RemoveListener(GameEvents.TowerClick, TowerClick);
        Messenger<DropArea>.RemoveListener(GameEvents.CLICK_DROP_AREA, DropAreaClick);
        Messenger<float>.RemoveListener(GameEvents.ENERGY_UPDATE, EnergyUpdated);
        view.TowerUpgradeClick -= LevelUpClick;
    }

    /// <summary>
    /// Runs after the closing fade, so the view keeps its tower and its numbers on screen until the
    /// panel has gone.
    /// </summary>
    private void Closed()
    {
        view.Hide();
        SceneObject.SetActive(false);
    }

    private void UpdateTargetingIcon()
    {
        if (saveTower?.MyAI is { } ai && targetingSprite is not null)
        {
            targetingSprite.SpriteName = TargetingIcon(ai.Targeting);
        }
    }

    // A toast that was on screen when the panel closed must not block the next one.
    private void ResetToast()
    {
        // Fade, wait and slide run separately, so all three are stopped; one left running could
        // hide or move the next toast.
        toastTween?.Kill();
        toastWait?.Stop();
        Tween.KillAllOf(targetingToast.Transform);
        isToastShow = false;
        targetingToast.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> ToastOut(UiLabel toast)
    {
        yield return Wait.Seconds(2 * timeToAnimate);
        toast.Transform.TweenLocalY(55, timeToAnimate);
        toastTween = Tween.Value(this, 1f, 0f, timeToAnimate, alpha => toast.Alpha = alpha).OnComplete(() =>
        {
            toast.SceneObject.SetActive(false);
            isToastShow = false;
        });
    }

    private IEnumerator<Wait> MarkAtEndOfFrame(TowerBase tower)
    {
        yield return Wait.EndOfFrame;
        // By the end of the frame another tower may have been chosen or the panel closed, and then
        // this one must stay unmarked.
        if (tower.Exists() && tower == saveTower)
        {
            tower.SelectTower(true);
        }
    }
}
