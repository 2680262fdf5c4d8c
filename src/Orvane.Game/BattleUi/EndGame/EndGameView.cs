using System.Globalization;
using Orvane.Game.BattleUi.Indicators;
using Orvane.Game.BattleUi.TowerPanel;

namespace Orvane.Game.BattleUi.EndGame;

/// <summary>The window of a mission's result: victory or defeat, the stars, and what it pays.</summary>
public sealed class EndGameView : Component, IPanelControl
{
    public UiPanel myPanel = null!;
    public Transform leftBoreder = null!;
    public Transform rightBorder = null!;
    public UiWidget blackBg = null!;
    public UiWidget container = null!;
    public SceneObject panelBg = null!;
    public UiLabel dustLabel = null!;
    public UiLabel goldLabel = null!;
    public UiLabel crystalLabel = null!;
    public ApplyedTowerModuleView gainedMod = null!;

    /// <summary>The name of the module won, beside its picture.</summary>
    public UiLabel? gainedModTitle;
    public StarCounter starController = null!;
    public SceneObject WinEffect = null!;
    public SceneObject LoseEffect = null!;
    public SceneObject WinEffectbg = null!;
    public SceneObject LoseEffectbg = null!;
    public UiLabel resultLabel = null!;

    /// <summary>The clipped panel behind the contents in which <see cref="sweep"/> moves from side to side.</summary>
    public UiPanel softClipPanel = null!;
    public UiWidget sweep = null!;
    public Color winTint = Color.White;
    public Color loseTint = Color.White;

    /// <summary>For an amount that is paid, and for one that is not.</summary>
    public Color paidTint = Color.White;
    public Color unpaidTint = Color.White;
    public UiHitArea nothingCollider = null!;
    public StabilityShower? stabilityShower;

    /// <summary>The row of rewards, laid out again when the module is shown or hidden.</summary>
    public UiTable rewards = null!;

    /// <summary>The borders' open position: half the window's width.</summary>
    public int absBorderPosition;
    public float timeToAnimate = 3;

    private int cameraWidth;
    private int stars;
    private bool toRight = true;

    public int Depth => 3;

    public bool IsWin => stars > 0;

    /// <param name="parametres">The stars and the reward array of "level_complite": gold, dust, crystals, module id.</param>
    public void Show(int widgetDepth, object[]? parametres)
    {
        stabilityShower?.IsTowerManagerShow = false;
        stars = parametres is [int count, ..] ? count : 0;
        var paid = parametres is [_, object[] reward, ..] ? reward : [];
        WinEffect.SetActive(IsWin);
        WinEffectbg.SetActive(IsWin);
        LoseEffect.SetActive(!IsWin);
        LoseEffectbg.SetActive(!IsWin);
        StartSweep();

        resultLabel.Text = Localization.Get(IsWin ? "Panels/Victory" : "Panels/Defeat");
        resultLabel.Color = IsWin ? winTint : loseTint;
        ShowAmount(goldLabel, paid, 0);
        ShowAmount(dustLabel, paid, 1);
        ShowAmount(crystalLabel, paid, 2);
        var module = paid.ElementAtOrDefault(3) as string ?? "";
        gainedMod.Init(module);
        gainedModTitle?.Text = module == "" ? "" : Localization.Get("Modules/module_title_" + ModImageFiller.GetClearModuleName(module));
        rewards.Reposition();

        starController.ResetStars();
        UiPanel.BringForward(SceneObject);
        StaticWindowShower.ShowOpenAnimation(
            this, SceneObject, leftBoreder, rightBorder, absBorderPosition, blackBg, panelBg, container, nothingCollider, NextPartOfAnimation);
        AudioManager.Music(IsWin ? AudioManager.WinMusic : AudioManager.LoseMusic, true, 0.1f);
    }

    public void Hide(bool withAnimation)
    {
        Tween.KillAllOf(sweep);
        StaticWindowShower.ShowCloseAnimation(
            this, SceneObject, withAnimation, leftBoreder, rightBorder, blackBg, panelBg, container, nothingCollider);
    }

    private void ShowAmount(UiLabel label, object[] reward, int index)
    {
        var amount = reward.ElementAtOrDefault(index) as int? ?? 0;
        label.Text = amount.ToString(CultureInfo.InvariantCulture);
        label.Color = amount > 0 ? paidTint : unpaidTint;
    }

    private void NextPartOfAnimation(float seconds)
    {
        starController.Show(stars);
        UiPanel.BringForward(SceneObject);
    }

    private void StartSweep()
    {
        Tween.KillAllOf(sweep);
        // From wholly out of sight on one side to wholly out of sight on the other.
        cameraWidth = (int)(softClipPanel.ClipSize.X / 2) + ((int)sweep.Width / 2);
        sweep.Transform.LocalPosition = sweep.Transform.LocalPosition with { X = -cameraWidth };
        toRight = true;
        SweepOn();
    }

    private void SweepOn() => sweep.Transform.TweenLocalX(toRight ? cameraWidth : -cameraWidth, timeToAnimate)
        .Unscaled().WithEase(Ease.InOutSine).OnComplete(() =>
        {
            toRight = !toRight;
            SweepOn();
        });
}
