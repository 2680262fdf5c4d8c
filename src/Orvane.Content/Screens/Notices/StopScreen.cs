namespace Orvane.Content.Screens.Notices;

/// <summary>
/// A window alone over space, for when the game cannot go on as it is: what happened in plain words, what it concerns
/// (a folder, or a file and its line) as it stands, and one way out.
/// </summary>
public static class StopScreen
{
    private const int Width = 1200;
    private const int Height = 560;
    private const int DetailsHeight = 152;

    /// <param name="scene">An empty scene of its own.</param>
    /// <param name="name">The window's object.</param>
    /// <param name="details">Shown as they are, one line each and the first brightest; a line too long for the box shrinks.</param>
    /// <param name="button">The name of the way out, which the close button and a click outside the window take too.</param>
    /// <param name="plain">
    /// The words for each term, when the texts themselves cannot be read: the window then has no header, and says its
    /// title in the text.
    /// </param>
    public static void Build(
        SceneObject scene,
        string name,
        string titleTerm,
        string textTerm,
        IReadOnlyList<string> details,
        string button,
        string buttonTerm,
        Action leave,
        Func<string, string>? plain = null)
    {
        var canvas = scene.Canvas();
        canvas.Layer("Space").Box("Backdrop", 0, 0).StretchToScreen().Sprite("Space", "space", 2560, UiRoot.Height);
        var window = new FramedWindow(canvas, name, plain is null ? titleTerm : null, Width, Height, 0).OnClose(leave);
        var page = window.Page;
        var text = page.Body("Text", Width - 120, 176).Growing().Dock(Align.Top, 0, 8);
        _ = plain is null ? text.Term(textTerm) : text.Saying($"[78fff7]{plain(titleTerm)}[-]\n{plain(textTerm)}");

        var box = page.Inset("Details", Width - 120, DetailsHeight).Dock(Align.Bottom, 0, 96);
        var room = (DetailsHeight - 32) / Math.Max(details.Count, 1);
        foreach (var (index, line) in details.Index())
        {
            box.Small($"Detail {index}", Width - 176, room).Saying(line).Tinted(index == 0 ? Theme.Text : Theme.Muted)
                .Dock(Align.Top, 0, 16 + (index * room));
        }

        var way = page.Button(button, plain is null ? buttonTerm : null, look: ButtonLook.Primary).Dock(Align.Bottom, 0, 8);
        way.AsButton().OnClick(leave);
        if (plain is not null)
        {
            way.SceneObject.Transform.Find("Caption")!.SceneObject.Require<UiLabel>().Text = plain(buttonTerm);
        }
    }
}
