namespace Orvane.Game.BattleUi.TowerPanel;

/// <summary>The button that levels the tower up without switching a module on.</summary>
public sealed class UpgradeTowerWithoutModuleView : UpgradeTowerWithModuleView
{
    public void Init(int cost)
    {
        Cost = cost;
        upgradeCost.Text = $"{cost}";
    }

    public override void SetActive(bool active)
    {
        var x = active ? 1 : 0.5f;
        modSprite.Color = new Color(x, x, x, 1);
        upgradeCost.Alpha = x;
        buttonBG.SpriteName = active ? ActiveSprite : GreySprite;
    }

    public override void OnLongPress()
    {
    }
}
