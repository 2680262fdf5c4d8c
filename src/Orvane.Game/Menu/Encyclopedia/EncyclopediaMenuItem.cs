namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>One line of an encyclopedia menu, standing for one entry or article; its key is the entry's title term.</summary>
public sealed class EncyclopediaMenuItem : Component
{
    public UiLabel title = null!;
    public UiSprite? childIcon;
    public UiWidget myWidget = null!;

    /// <summary>The highlight of the chosen line; active means chosen.</summary>
    public SceneObject activeSprite = null!;
    public SceneObject notice = null!;

    /// <summary>The title's term binding; its term is the item's key.</summary>
    public LocalizedLabel myLoc = null!;

    /// <summary>Its entry has been met, or it is an article that is always there.</summary>
    public bool CanBeActive;

    /// <summary>The item, and whether it was marked unread.</summary>
    public event Action<EncyclopediaMenuItem, bool>? OnMenuItemClickEvent;

    public string Key => myLoc.Term;

    public SceneObject NewItemNotice => notice;

    public bool IsSelected => activeSprite.ActiveSelf;

    public void OnClick()
    {
        if (IsSelected)
        {
            return;
        }

        Settings.SetString(KnowledgePanel.LastWatchItem, Key);
        var wasNew = notice.ActiveSelf;
        if (wasNew)
        {
            Messenger<string>.Broadcast(GameEvents.EncyclopediaReadItem, Key, MessengerMode.DONT_REQUIRE_LISTENER);
        }

        AudioManager.Play("Phaser_Game_UI_Tap", 0.2f);
        OnMenuItemClickEvent?.Invoke(this, wasNew);
    }

    public void SetNewNotice(bool isNew) => notice.SetActive(isNew);

    public void SetSelected(bool selected) => activeSprite.SetActive(selected);

    public void ChangeHeight(int height) => myWidget.Height = height;

    protected override void OnCreate() => notice.SetActive(false);
}
