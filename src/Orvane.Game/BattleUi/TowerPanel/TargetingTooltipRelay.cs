namespace Orvane.Game.BattleUi.TowerPanel;

/// <summary>A long press on the targeting button explains the current style.</summary>
public sealed class TargetingTooltipRelay : Component, ILongPressHandler
{
    public UiSprite TargetingSprite = null!;

    public void OnLongPress() => ModuleTooltip.ShowTargetingTooltipStatic(TargetingSprite.SpriteName);
}
