namespace Orvane.Game.BattleUi.EndGame;

/// <summary>The module that a result pays, on its hexagon with its level; hidden when it pays none.</summary>
public sealed class GainedModuleView : Component
{
    public UiSprite icon = null!;
    public UiLabel level = null!;
    public UiLabel title = null!;
    public SceneObject crack = null!;

    /// <param name="id">A module id such as "BurnUnstable_2", or "" for none.</param>
    public void Init(string id)
    {
        SceneObject.SetActive(id != "");
        if (id == "")
        {
            return;
        }

        var kind = ModImageFiller.GetClearModuleName(id);
        icon.SpriteName = kind;
        crack.SetActive(!ModImageFiller.IsModStable(id));
        level.Text = ModImageFiller.ParseModLevel(id);
        title.Text = Localization.Get("Modules/module_title_" + kind);
    }
}
