namespace Orvane.Game.Menu.News.Legacy;

/// <summary>A line of the earlier menu's news, with a mark while it is unread.</summary>
public sealed class NewsElement : Component
{
    public UiLabel titlle = null!;
    public SceneObject readChecker = null!;
    public string titlleString = "";
    public string descritprion = "";

    public void SetData(string text, bool isRead, string description)
    {
        readChecker.SetActive(!isRead);
        titlle.Text = text;
        (titlleString, descritprion) = (text, description);
    }
}
