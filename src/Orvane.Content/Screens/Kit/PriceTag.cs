namespace Orvane.Content.Screens.Kit;

/// <summary>The parts of a price. Place the box.</summary>
public sealed record PriceTag(UiWidget Box, UiSprite Icon, UiLabel Amount);
