namespace Orvane.Game.Menu.Encyclopedia.Legacy;

/// <summary>A plain list line of the first encyclopedia, before it had groups. The window no longer builds it.</summary>
public sealed class EncyclopediaListItem : Component
{
    public SceneObject notice = null!;
    public SceneObject selector = null!;
    public UiLabel title = null!;
    public Action<string>? action;
    public string key = "";

    public void Init(string itemName, string itemKey, Action<string>? onClick, bool isnew)
    {
        key = itemKey;
        notice.SetActive(isnew);
        title.Text = itemName;
        if (onClick != null)
        {
            action = onClick;
        }
    }

    public void Select(bool selected)
    {
        selector.SetActive(selected);
        notice.SetActive(false);
    }

    public void OnClick()
    {
        Log.Error("Click");
        if (action != null)
        {
            Log.Error("action");
            action(key);
        }
    }
}
