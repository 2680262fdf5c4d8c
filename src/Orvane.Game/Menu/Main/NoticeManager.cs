namespace Orvane.Game.Menu.Main;

/// <summary>The badges on the menu's buttons. Nothing in the menu raises them yet, so the first frame puts them all away.</summary>
public sealed class NoticeManager : Component
{
    public SceneObject? shopNotice;
    public SceneObject? skillNotice;
    public SceneObject? workshopNotice;
    public SceneObject? laboratoryNotice;
    public SceneObject? chestNotice;

    protected override void OnFirstFrame()
    {
        foreach (var notice in new[] { shopNotice, skillNotice, workshopNotice, laboratoryNotice, chestNotice })
        {
            notice?.SetActive(false);
        }
    }
}
