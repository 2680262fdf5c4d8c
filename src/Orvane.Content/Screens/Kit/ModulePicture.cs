namespace Orvane.Content.Screens.Kit;

/// <summary>The parts of a module's picture. Place the box.</summary>
public sealed record ModulePicture(UiWidget Box, UiSprite Icon, UiSprite Frame, UiSprite Crack, UiLabel Level, UiLabel Count);
