namespace Orvane.Content.Screens.Kit;

/// <summary>The parts of a progress bar. Place the track.</summary>
public sealed record ProgressBar(UiSprite Track, UiSprite Bar);
