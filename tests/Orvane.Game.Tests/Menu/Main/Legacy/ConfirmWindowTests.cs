/*
 * Checks the older yes-or-no dialog, which opens on a ShowConfirmWindow broadcast. The constructor
 * builds a small scene by hand with the box, its message and both buttons, and the test then
 * broadcasts once with an action and once without.
 */
using Orvane.Game.Menu.Main.Legacy;

namespace Orvane.Game.Tests.Menu.Main.Legacy;

public sealed class ConfirmWindowTests : IDisposable
{
    private readonly HeadlessHost game = new();
    private readonly ConfirmWindow window;

    public ConfirmWindowTests()
    {
        var canvas = Scene.Create("Scene").Canvas();
        var box = canvas.Box("Old dialog", 800, 400);
        var message = box.Body("Message", 700);
        var no = box.Box("No", 200, 80).At(192, -120);
        var yes = box.Box("Yes", 200, 80).At(-192, -120);
        // The No button is handed over as an object, because it is switched on and off, and the
        // Yes button as a transform, because it is moved.
        window = box.SceneObject.Add<ConfirmWindow>(dialog =>
            (dialog.messageLabel, dialog.negativButton, dialog.positivButton) = (message, no.SceneObject, yes.Transform));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_starts_hidden_asks_with_both_answers_and_without_an_action_shows_only_yes_in_the_middle()
    {
        Assert.False(window.SceneObject.ActiveSelf);
        var yes = 0;
        // The counter shows how often the action ran: once after Yes, and still once after the
        // second dialog is closed.
        Messenger<string, Action?>.Broadcast(GameEvents.ShowConfirmWindow, "Sure?", () => yes++);
        Assert.Equal((true, true, ConfirmWindow.YesBesideNoX), (window.SceneObject.ActiveSelf, window.negativButton.ActiveSelf, window.positivButton.LocalPosition.X));
        window.ConfirmClick();
        Assert.Equal((1, false), (yes, window.SceneObject.ActiveSelf));

        Messenger<string, Action?>.Broadcast(GameEvents.ShowConfirmWindow, "Noted.", null);
        Assert.Equal((false, ConfirmWindow.CentredYesX, "Noted."), (window.negativButton.ActiveSelf, window.positivButton.LocalPosition.X, window.messageLabel.Text));
        // Closing must also clear the stored action, so that nothing is kept for the next
        // question.
        window.CloseClick();
        Assert.Equal((1, false, null), (yes, window.SceneObject.ActiveSelf, window.confirmAction));
    }
}
