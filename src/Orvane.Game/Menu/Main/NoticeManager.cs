namespace Orvane.Game.Menu.Main;

/// <summary>The badges on the menu's buttons. The first frame puts them away, and no rule of the game raises them again.</summary>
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
