/*
 * Shows either a combo tower with its modules and base values, or a common page for an element or
 * the battery. Init picks the branch from the key's text and first hides the parts that only some
 * pages use, because the same objects serve every key. Towers go through ShowTower and Fill;
 * elements go through ShowElement and then take their description in Init like any other article.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>The page of a combo tower, or of an article about elements and the battery.</summary>
public sealed class EncyclopediaTowerDesc : Component
{
    public const string ElementPrefix = "Encyclopedia/Element_";
    public const string Battery = "Battery";

    public UiLabel title = null!;
    public UiLabel towerDesc = null!;
    public UiSprite towerImage = null!;
    public List<ModulePresenterInShop> comboMods = [];
    public List<ModulePresenterInShop> noInsertableMods = [];
    public UiLabel damageLabel = null!;
    public UiLabel speedLabel = null!;
    public UiLabel rangeLabel = null!;
    public SceneObject towerObject = null!;
    public SceneObject commonObject = null!;
    public UiLabel commonDesc = null!;
    public SceneObject elementsDesc = null!;
    public UiSprite elementBorder = null!;
    public UiSprite elementIcon = null!;
    public List<UiLabel> percents = [];
    public UiSprite commonSprite = null!;

    /// <summary>The heading over the modules that the tower can no longer take, shown only when there are some.</summary>
    public SceneObject? lockedCaption;

    /// <summary>The icon's height and the border's colour of each element article.</summary>
    public static (int Height, Color Border) ElementLook(string name) => name switch
    {
        "air" => (89, new Color(1, 1, 0, 1)),
        "water" => (89, new Color(0, 0, 1, 1)),
        "fire" => (89, new Color(1, 0, 0, 1)),
        "earth" => (89, new Color(0, 1, 0, 1)),
        _ => (15, new Color(0.3373f, 0.8235f, 0.9176f, 1)),
    };

    /// <summary>
    /// Expects the full key, prefix included, since both the branch and the localization terms
    /// depend on it.
    /// </summary>
    public void Init(string key)
    {
        title.Text = Localization.Get(key);
        elementsDesc.SetActive(false);
        commonSprite.SceneObject.SetActive(false);
        if (key.Contains("Towername", StringComparison.Ordinal))
        {
            ShowTower(key);
            return;
        }

        towerObject.SetActive(false);
        commonObject.SetActive(true);
        // There is no return here: the element block is only an addition, and the description is
        // still set at the end, for fire from Encyclopedia/Element_fire_desc.
        if (key.Contains("Element", StringComparison.Ordinal))
        {
            ShowElement(key.Replace(ElementPrefix, "", StringComparison.Ordinal));
        }

        // The bare key does not lead to the battery's description, so its term is written out.
        if (key == Battery)
        {
            commonDesc.Text = EncyclopediaText.Indented("Encyclopedia/About_battery_desc");
            commonSprite.SpriteName = "battery_icon";
            commonSprite.SceneObject.SetActive(true);
            return;
        }

        commonDesc.Text = EncyclopediaText.Indented(key + EncyclopediaText.DescSuffix);
    }

    /// <summary>
    /// Reuses a fixed row of cells: with four cells and three modules, the fourth is hidden so that
    /// it does not keep the previous tower's module. Modules beyond the number of cells are not
    /// shown.
    /// </summary>
    private static void Fill(List<ModulePresenterInShop> cells, List<ModulePrototype> modules)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].SceneObject.SetActive(i < modules.Count);
            if (i < modules.Count)
            {
                cells[i].Init(modules[i].SpriteName, true, 0, "0", -1);
            }
        }
    }

    private void ShowTower(string key)
    {
        towerObject.SetActive(true);
        commonObject.SetActive(false);
        var name = key.Replace(EncyclopediaHolder.TowerPrefix, "", StringComparison.Ordinal);
        towerImage.SceneObject.SetActive(true);
        towerImage.SpriteName = name;
        towerDesc.Text = EncyclopediaText.Indented(key + EncyclopediaText.DescSuffix);
        // A name that is no tower type gives a null combo, and the page then shows empty module
        // rows and zeros.
        var combo = Enum.TryParse<TowerType>(name, out var type) ? ComboResolver.GetCombo(type) : null;
        Fill(comboMods, combo?.Modules ?? []);
        Fill(noInsertableMods, combo?.LockModules ?? []);
        // With a null combo the comparison yields false, so the caption is hidden.
        lockedCaption?.SetActive(combo?.LockModules.Count > 0);
        var basis = combo?.TowerBasis;
        // The cast drops the fraction, so 12.9 shows as 12.
        damageLabel.Text = ((int)(basis?.BaseDamage ?? 0)).ToString(CultureInfo.InvariantCulture);
        speedLabel.Text = ((int)(basis?.BaseAttackSpeed ?? 0)).ToString(CultureInfo.InvariantCulture);
        rangeLabel.Text = ((int)(basis?.BaseRange ?? 0)).ToString(CultureInfo.InvariantCulture);
    }

    private void ShowElement(string name)
    {
        elementIcon.SpriteName = name + "_element_icon";
        // For an unknown element the method leaves before elementsDesc is switched on, so the
        // block that Init hid stays hidden.
        if (!Enum.TryParse<ElementType>(name, ignoreCase: true, out var type))
        {
            return;
        }

        var element = GameDatabase.GetElementS(type);
        for (var i = 0; i < percents.Count; i++)
        {
            percents[i].SceneObject.SetActive(i < element.DamageK.Length);
            if (i < element.DamageK.Length)
            {
                // A factor of 1.5 shows as 150%, and the invariant culture keeps the decimal sign
                // the same in every language.
                percents[i].Text = (element.DamageK[i] * 100).ToString(CultureInfo.InvariantCulture) + "%";
            }
        }

        // The name "none" has no case of its own and takes the default look, with an icon height
        // of 15.
        var (height, border) = ElementLook(name);
        elementIcon.Height = height;
        elementBorder.Color = border;
        elementsDesc.SetActive(true);
    }
}
