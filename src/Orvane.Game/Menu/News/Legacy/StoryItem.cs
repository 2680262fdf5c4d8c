namespace Orvane.Game.Menu.News.Legacy;

/// <summary>An entry of the earlier menu's story list; a tap asks for its text to be shown.</summary>
public sealed class StoryItem : Component
{
    public const string ShowStoryWindowEvent = "ShowStoryWindow";

    public UiSprite colorSprite = null!;
    public UiSprite line = null!;
    public UiSprite informationSprite = null!;
    public List<UiSprite> openedLines = [];
    public SceneObject container = null!;
    public string titleLabel = "";
    public string messageLabel = "";

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void OnClick() =>
        Messenger<string, string>.Broadcast(ShowStoryWindowEvent, titleLabel, messageLabel, MessengerMode.DONT_REQUIRE_LISTENER);
}
