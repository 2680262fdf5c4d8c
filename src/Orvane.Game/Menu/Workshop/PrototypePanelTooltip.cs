namespace Orvane.Game.Menu.Workshop;

/// <summary>On a module icon of a prototype card: a long press explains the module, a tap is a tap on the card.</summary>
public sealed class PrototypePanelTooltip : Component, IClickHandler, ILongPressHandler
{
    public UiSprite moduleSprite = null!;
    public SceneObject FallthroughTarget = null!;

    public void OnLongPress() => ModuleTooltip.ShowModuleTooltipStatic(moduleSprite.SpriteName);

    public void OnClick() => UiPointer.SendClick(FallthroughTarget);
}
