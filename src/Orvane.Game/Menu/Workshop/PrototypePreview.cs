/*
 * Draws one prototype's card and reports taps on it. Init can be called again whenever the
 * prototype changes: it sets the locked or the open look, then fills the slots, and last derives
 * the tower picture and the unstable icon from them. OnClick passes on the index and stats that
 * Init stored.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Workshop;

/// <summary>One prototype's card in the workshop: level, bonuses, slots, the tower that its modules make, or its lock.</summary>
public sealed class PrototypePreview : Component, IClickHandler
{
    public const string ModBorderSpriteName = "mod_border";
    public const string ModBorderActivSpriteName = "mod_border_active";
    public const string EmptyModSpriteName = "empty_mod";

    public UiLabel levelLabel = null!;
    public UiLabel damageLabel = null!;
    public UiLabel attackSpeedLabel = null!;
    public UiLabel rangeLabel = null!;
    public UiLabel LockLabel = null!;
    /// <summary>
    /// This array and the three after it run in parallel by slot, and each needs at least
    /// PrototypeData.SlotCount entries.
    /// </summary>
    public UiSprite[] modsImages = [];
    public UiLabel[] modsLevels = [];
    public SceneObject[] crackSprites = [];
    public SceneObject[] unstableLines = [];
    public UiSprite towerSprite = null!;
    public SceneObject unstableIcon = null!;
    public SceneObject lockSprite = null!;
    public UiHitArea myCollider = null!;
    public UiWidget container = null!;

    public int myIndex;
    public TowerStats? stat;
    /// <summary>
    /// The placeholder in the localized lock text that gives way to the unlock level. It must not
    /// be empty, or Replace throws.
    /// </summary>
    public string separator = "%level%";

    public event Action<int, TowerStats?>? OnPrototypeClick;

    public void Init(PrototypeData data, int index)
    {
        myIndex = index;
        // The card takes taps even when locked; whoever listens to OnPrototypeClick decides what a
        // tap may do.
        myCollider.Enabled = true;
        if (data.isLock)
        {
            lockSprite.SetActive(true);
            container.Alpha = 0.3f;
            levelLabel.Text = Localization.Get("Level") + ": 0";
            damageLabel.Text = attackSpeedLabel.Text = rangeLabel.Text = "";
            var unlock = GlobalUnlocker.Link?.GetLevelForUnlockPrototype(index).ToString(CultureInfo.InvariantCulture) ?? "";
            LockLabel.Text = Localization.Get("LockLevel").Replace(separator, unlock, StringComparison.Ordinal);
        }
        else
        {
            LockLabel.Text = "";
            lockSprite.SetActive(false);
            container.Alpha = 1;
            levelLabel.Text = Localization.Get("Level") + ": " + (data.MyUpgrades.Count + 1).ToString(CultureInfo.InvariantCulture);
            // Kept for OnClick. The locked branch leaves it alone, so a card that was never open
            // reports null.
            stat = ModuleIds.DisplayStats(data);
            damageLabel.Text = ModuleIds.Percent(stat.Damage);
            attackSpeedLabel.Text = ModuleIds.Percent(stat.AtkSpeed);
            rangeLabel.Text = ModuleIds.Percent(stat.Range);
        }

        for (var slot = 0; slot < PrototypeData.SlotCount; slot++)
        {
            var id = data.MyModes[slot];
            modsImages[slot].SpriteName = ModuleIds.Sprite(id);
            crackSprites[slot].SetActive(ModuleIds.IsUnstable(id));
            unstableLines[slot].SetActive(ModuleIds.IsUnstable(id) && !data.isLock);
            modsLevels[slot].Text = ModuleIds.LevelText(id);
        }

        ModuleIds.ShowTower(towerSprite, data.MyModes);
        // Read from the lines just set, so it must follow the loop. The lines stay off on a locked
        // card, and so does this icon, although the cracks still show.
        unstableIcon.SetActive(unstableLines.Any(line => line.ActiveSelf));
    }

    public void OnClick() => OnPrototypeClick?.Invoke(myIndex, stat);
}
