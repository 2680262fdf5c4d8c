namespace Orvane.Game.Maps.Terran;

/// <summary>The sign of a map object that the player taps in the world, such as a door's price; it tells its object.</summary>
public sealed class MapButton : Component, IClickHandler
{
    public void OnClick() => GetInParent<IMapButtonHandler>()?.OnButtonClick();
}
