/*
 * Fills and repaints one upgrade button of the tower panel. Init loads a module's data and lifts
 * an earlier refusal, SetActive then paints the button bright or dim, and SetNoPossibleUpgrade
 * marks it as refused. SetActive does not look at the refusal, so SetNoPossibleUpgrade has to come
 * after it for the icon to stay dim.
 */
namespace Orvane.Game.BattleUi.TowerPanel;

/// <summary>The button that levels the tower up with one of its prototype's modules. A long press explains the module.</summary>
public class UpgradeTowerWithModuleView : Component, ILongPressHandler
{
    public const string ActiveSprite = "button_long_inner";
    public const string GreySprite = "button_long_gray";

    public UiSprite modSprite = null!;
    public UiSprite modBorder = null!;

    /// <summary>Shown for an unstable module.</summary>
    public SceneObject crackSprite = null!;
    public UiLabel modLevel = null!;
    public UiLabel upgradeCost = null!;
    public UiSprite buttonBG = null!;

    /// <summary>Shown when the tower's weapon cannot take this module.</summary>
    public SceneObject CantUpgrade = null!;
    public int Cost;
    public bool IsNotPossibleToUpgrade;
    public bool IsModule;

    public virtual void Init(string spriteName, int level, int cost, bool stable)
    {
        IsModule = true;
        // Level 0 leaves the label blank, while level 2 shows "2".
        modLevel.Text = level == 0 ? "" : $"{level}";
        modSprite.SpriteName = spriteName;
        buttonBG.SceneObject.SetActive(true);
        Cost = cost;
        upgradeCost.Text = $"{cost}";
        crackSprite.SetActive(!stable);
        // Colours and alphas are not reset here, so a button dimmed earlier stays dim until
        // SetActive(true) runs.
        IsNotPossibleToUpgrade = false;
        CantUpgrade.SetActive(false);
    }

    public virtual void SetActive(bool active)
    {
        var x = active ? 1 : 0.5f;
        modSprite.Color = modBorder.Color = new Color(x, x, x, 1);
        modLevel.Alpha = upgradeCost.Alpha = x;
        buttonBG.SpriteName = active ? ActiveSprite : GreySprite;
    }

    public void SetNoPossibleUpgrade()
    {
        IsNotPossibleToUpgrade = true;
        CantUpgrade.SetActive(true);
        buttonBG.SceneObject.SetActive(false);
        modSprite.Color = modBorder.Color = new Color(0.5f, 0.5f, 0.5f, 1);
        modLevel.Alpha = 0.5f;
    }

    public virtual void OnLongPress()
    {
        if (IsModule)
        {
            // The sprite name given to Init is also what tells the tooltip which module to
            // explain.
            ModuleTooltip.ShowModuleTooltipStatic(modSprite.SpriteName);
        }
    }
}
