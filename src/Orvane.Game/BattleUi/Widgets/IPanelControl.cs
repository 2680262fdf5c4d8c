namespace Orvane.Game.BattleUi.Widgets;

/// <summary>A window that can stand on the menu's stack.</summary>
public interface IPanelControl
{
    /// <summary>The depth of the window's panel.</summary>
    int Depth { get; }

    /// <param name="widgetDepth">The depth at which to open.</param>
    /// <param name="parametres">Whatever the opener hands over; most windows need nothing.</param>
    void Show(int widgetDepth, object[]? parametres);

    /// <summary>Without animation the window is gone at once. The menu does that to every window when it starts.</summary>
    void Hide(bool withAnimation);
}
