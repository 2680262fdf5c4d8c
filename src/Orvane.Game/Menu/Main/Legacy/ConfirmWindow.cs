/*
 * Shows a message on a bus request and lets the presence of an action decide between a question
 * with two buttons and a plain notice with one.
 */
namespace Orvane.Game.Menu.Main.Legacy;

/// <summary>The older yes-or-no dialog: it answers the same question as <see cref="ConfirmPanel"/> in a plainer layout, without a stack or animation.</summary>
public sealed class ConfirmWindow : PanelView
{
    public const string CloseSound = "bubble_red_tap";
    public const float CentredYesX = 0;
    public const float YesBesideNoX = -192;

    public Action? confirmAction;
    public UiLabel messageLabel = null!;
    public SceneObject negativButton = null!;
    public Transform positivButton = null!;

    public void ShowConfirm(string message, Action? action)
    {
        // Without an action there is nothing to refuse: the negative button goes and the positive
        // one moves to X 0; otherwise it stands at -192.
        negativButton.SetActive(action is not null);
        positivButton.LocalPosition = positivButton.LocalPosition with { X = action is null ? CentredYesX : YesBesideNoX };
        messageLabel.Text = message;
        confirmAction = action;
        Show();
    }

    public override void Hide()
    {
        confirmAction = null;
        base.Hide();
    }

    public void ConfirmClick()
    {
        // Must come before Hide, which clears the action so that a dismissed question leaves none
        // behind.
        confirmAction?.Invoke();
        Hide();
    }

    public void CloseClick()
    {
        AudioManager.Play(CloseSound, 0.2f);
        Hide();
    }

    protected override void OnCreate()
    {
        Messenger<string, Action?>.AddListener(GameEvents.ShowConfirmWindow, ShowConfirm);
        Hide();
    }

    protected override void OnDestroy() => Messenger<string, Action?>.RemoveListener(GameEvents.ShowConfirmWindow, ShowConfirm);
}
