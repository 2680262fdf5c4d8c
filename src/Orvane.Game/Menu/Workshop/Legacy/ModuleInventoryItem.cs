/*
 * Shows one module asset's picture, level and frame, and hands that asset to the
 * ModulePrototypeClick listeners when clicked. Init must run first to set it, and an empty cell
 * passes null, so listeners have to accept that.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Workshop.Legacy;

/// <summary>An inventory cell of an earlier module screen, for a module asset rather than a module id.</summary>
public sealed class ModuleInventoryItem : Component, IClickHandler
{
    public UiSprite sprite = null!;
    public UiLabel levelLabel = null!;
    public UiSprite borderSprite = null!;
    public ModulePrototype? module;

    public event Action<ModulePrototype?>? ModulePrototypeClick;

    public void Init(ModulePrototype? module, bool selected)
    {
        this.module = module;
        borderSprite.SpriteName = selected ? "stw_active_mod_frame" : "stw_empty_mod_frame";
        // An empty cell ignores the selected flag: its frame, set just above, is replaced by
        // "mod_out".
        if (module is null)
        {
            levelLabel.Text = "";
            borderSprite.SpriteName = sprite.SpriteName = "mod_out";
            return;
        }

        levelLabel.Text = module.level.ToString(CultureInfo.InvariantCulture);
        sprite.SpriteName = module.SpriteName;
    }

    public void OnClick() => ModulePrototypeClick?.Invoke(module);
}
