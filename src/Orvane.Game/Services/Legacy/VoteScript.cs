/*
 * Opens a rating dialog on a message and stores the player's answer as one number under that
 * message's own name; each answer ends in Hide, which also flushes the settings.
 */
namespace Orvane.Game.Services.Legacy;

/// <summary>The older rating dialog. Nothing asks for it any more.</summary>
public sealed class VoteScript : Component
{
    private const int Rated = -1;
    private const int Refused = -2;

    public void Show() => SceneObject.SetActive(true);

    public void Hide()
    {
        SceneObject.SetActive(false);
        Settings.Flush();
    }

    public void Vote()
    {
        OutsideAddresses.Open(OutsideAddresses.Link.StorePage);
        Answer(Rated);
    }

    /// <summary>
    /// A day of the year runs from 1 to 366, so it cannot collide with the negative codes.
    /// </summary>
    public void Later() => Answer(Host.Clock.Now.DayOfYear);

    public void Close() => Answer(Refused);

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.ShowVoteDialog, Show);
        Hide();
    }

    protected override void OnDestroy() => Messenger.RemoveListener(GameEvents.ShowVoteDialog, Show);

    private void Answer(int answer)
    {
        Settings.SetInt(GameEvents.ShowVoteDialog, answer);
        Hide();
    }
}
