namespace Orvane.Game.BattleUi.TowerPanel;

/// <summary>The battery button of the tower panel. Its type also identifies the boost that a battery gives.</summary>
public sealed class ConsumableBuffButton : Component
{
    public UiSprite sprite = null!;
    public UiLabel countLabel = null!;

    public void Show(int count)
    {
        countLabel.Text = $"{count}";
        sprite.SpriteName = count > 0 ? "button_long_inner" : "button_long_gray";
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
