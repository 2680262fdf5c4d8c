using System.Globalization;

namespace Orvane.Game.Menu.Workshop;

/// <summary>A module slot of the laboratory. It holds a choice only; the profile changes when the action completes.</summary>
public sealed class ModulePresenterOnLaboratory : Component, ILongPressHandler
{
    public UiSprite border = null!;
    public UiSprite moduleIcon = null!;
    public UiLabel modLabel = null!;
    public SceneObject? pullOut;
    public SceneObject crackSprite = null!;

    /// <summary>The kind with its unstable mark, without level; empty for an empty slot.</summary>
    public string ModName = "";
    public int ModLevel;

    /// <summary>-1 for a module of the inventory; otherwise the prototype whose slot it comes from.</summary>
    public int PrototypeIndex = -1;

    public bool IsActive => border.SpriteName == "mod_border_active";

    public string ModuleId => ModName + "_" + ModLevel.ToString(CultureInfo.InvariantCulture);

    public void Init(int prototypeIndex, string modName, int level)
    {
        (PrototypeIndex, ModName, ModLevel) = (prototypeIndex, modName, level);
        ModImageFiller.SliceAndFill(moduleIcon, crackSprite, modName == "" ? ModuleIds.EmptySprite : modName);
        modLabel.Text = modName == "" ? "" : level.ToString(CultureInfo.InvariantCulture);
        CheckPullOut();
    }

    public void Activate(bool active)
    {
        border.SpriteName = active ? "mod_border_active" : "mod_border";
        CheckPullOut();
    }

    public void CheckPullOut() => pullOut?.SetActive(IsActive && ModName != "");

    public void OnLongPress() => ModuleTooltip.ShowModuleTooltipStatic(moduleIcon.SpriteName);
}
