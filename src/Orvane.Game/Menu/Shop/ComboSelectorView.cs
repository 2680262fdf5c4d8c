namespace Orvane.Game.Menu.Shop;

/// <summary>One combo in the combo window: its tower, the kinds it needs, and the button that fills the prototype with it.</summary>
public sealed class ComboSelectorView : Component
{
    public UiSprite towerSprite = null!;
    public UiSprite[] modSprites = [];
    public LongButton insertButton = null!;
    public UiLabel? towerLabel;

    public BlueprintCombo? MyCombo { get; private set; }

    public bool CanInsert => insertButton.IsActiv;

    public void Init(BlueprintCombo combo, bool available)
    {
        MyCombo = combo;
        towerSprite.SpriteName = combo.MyTowerType.ToString();
        towerLabel?.Text = Localization.Get(EncyclopediaHolder.TowerPrefix + combo.MyTowerType);
        for (var i = 0; i < modSprites.Length; i++)
        {
            var shown = i < combo.Modules.Count;
            modSprites[i].SceneObject.SetActive(shown);
            if (shown)
            {
                modSprites[i].SpriteName = combo.Modules[i];
            }
        }

        insertButton.Init(available);
        SceneObject.SetActive(true);
    }
}
