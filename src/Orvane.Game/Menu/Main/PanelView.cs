namespace Orvane.Game.Menu.Main;

/// <summary>The base of the two older dialogs, which open and close without a place on the menu's stack.</summary>
public abstract class PanelView : Component
{
    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);
}
