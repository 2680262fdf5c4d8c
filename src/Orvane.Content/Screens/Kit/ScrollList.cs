namespace Orvane.Content.Screens.Kit;

/// <summary>The parts of a scrolling area. Place the frame and fill the contents, whose origin is the frame's centre.</summary>
public sealed record ScrollList(UiWidget Frame, UiPanel Contents, UiScrollView View, UiScrollBar Bar);
