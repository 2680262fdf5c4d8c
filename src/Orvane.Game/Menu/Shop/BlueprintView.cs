/*
 * Fills one shop card from a BlueprintCombo. Init rewrites the whole card, so BlueprintsInShop
 * calls it again on the same card after a purchase or a refused one. The look of the buy button
 * also serves as state: EnoughCrystal reads it back when the card is clicked.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Shop;

/// <summary>One blueprint card: the tower, black until its combo is opened, its stats, its modules and its buy button.</summary>
public sealed class BlueprintView : Component
{
    public UiSprite towerSprite = null!;
    public UiSprite[] modSprites = [];

    /// <summary>The row of the module pictures, laid out again for the number shown.</summary>
    public UiLayout? modRow;
    public UiLabel towerLabel = null!;
    public UiLabel damageLabel = null!;
    public UiLabel attackSpeedLabel = null!;
    public UiLabel rangeLabel = null!;
    public UiSprite button = null!;
    public UiLabel price = null!;

    public BlueprintCombo? MyCombo { get; private set; }

    /// <summary>
    /// Read off the button, so it is only as fresh as the last Init. An opened combo hides the
    /// button and gives false whatever sprite it carries.
    /// </summary>
    public bool EnoughCrystal => button.SceneObject.ActiveSelf && button.SpriteName == LongButton.ActiveSprite;

    public void Init(BlueprintCombo combo)
    {
        MyCombo = combo;
        var unknown = !combo.IsOpened;
        towerSprite.SpriteName = combo.MyTowerType.ToString();
        towerSprite.Color = unknown ? new Color(0, 0, 0, 1) : new Color(1, 1, 1, 1);
        towerLabel.Text = Localization.Get(EncyclopediaHolder.TowerPrefix + combo.MyTowerType);

        button.SceneObject.SetActive(unknown);
        if (unknown)
        {
            // With no profile the comparison with true fails, and the button turns gray.
            button.SpriteName = PlayerDataHolder.Link?.CanSpendCrystals(combo.Cost) == true ? LongButton.ActiveSprite : LongButton.GraySprite;
            price.Text = combo.Cost.ToString(CultureInfo.InvariantCulture);
        }

        damageLabel.Text = combo.BaseDamage.ToString(CultureInfo.InvariantCulture);
        attackSpeedLabel.Text = combo.BaseAttackSpeed.ToString(CultureInfo.InvariantCulture);
        rangeLabel.Text = combo.BaseRange.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < modSprites.Length; i++)
        {
            // Three modules on a card with five sprites light sprites 0 to 2 and switch off 3 and
            // 4, clearing what an earlier Init showed.
            var shown = i < combo.Modules.Count;
            modSprites[i].SceneObject.SetActive(shown);
            if (shown)
            {
                modSprites[i].SpriteName = combo.Modules[i];
            }
        }

        modRow?.Reposition();
        SceneObject.SetActive(true);
    }
}
