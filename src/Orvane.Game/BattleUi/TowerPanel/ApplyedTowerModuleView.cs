/*
 * Dresses a socket view either from separate values, where an empty sprite name draws an empty
 * socket, or from a single module id, which also switches the object on or off. The first way
 * leaves visibility to the caller, as TowerManagerView.SetModeSprites does.
 */
namespace Orvane.Game.BattleUi.TowerPanel;

/// <summary>A module built into the tower, or an empty socket.</summary>
public sealed class ApplyedTowerModuleView : UpgradeTowerWithModuleView
{
    public const string EmptySprite = "empty_mod";

    public override void Init(string spriteName, int level, int cost, bool stable)
    {
        modLevel.Text = level == 0 ? "" : $"{level}";
        modBorder.SpriteName = spriteName.Length == 0 ? "mod_border" : "mod_border_active";
        modSprite.SpriteName = spriteName.Length == 0 ? EmptySprite : spriteName;
        crackSprite.SetActive(!stable);
        IsModule = spriteName.Length > 0;
    }

    /// <summary>From an id such as "BurnUnstable_1"; an empty id hides the view.</summary>
    public void Init(string moduleId)
    {
        if (string.IsNullOrEmpty(moduleId))
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        // "BurnUnstable_1" splits into the name "BurnUnstable" and level "1"; an id without an
        // underscore is taken whole, with no level.
        var cut = moduleId.LastIndexOf('_');
        modLevel.Text = cut < 0 ? "" : moduleId[(cut + 1)..];
        modSprite.SpriteName = ModImageFiller.GetStableModName(cut < 0 ? moduleId : moduleId[..cut]);
        modBorder.SpriteName = "mod_border_active";
        crackSprite.SetActive(!ModImageFiller.IsModStable(moduleId));
        IsModule = true;
    }
}
