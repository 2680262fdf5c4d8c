namespace Orvane.Game.BattleUi.TowerPanel;

/// <summary>One buff on the tower: its icon, and its count or value when there is more than one.</summary>
public sealed class BuffOnTowerView : Component
{
    public UiSprite buffIcon = null!;
    public UiLabel buffStack = null!;

    public string Shown => SceneObject.ActiveSelf ? buffIcon.SpriteName : "";

    public void UpdateBuff(string iconName, int number)
    {
        if (string.IsNullOrEmpty(iconName))
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        buffIcon.SpriteName = iconName;
        buffStack.Text = number < 2 ? "" : iconName == nameof(Charge) ? $"{number}%" : $"{number}";
    }
}
