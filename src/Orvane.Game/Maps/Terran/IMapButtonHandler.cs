namespace Orvane.Game.Maps.Terran;

/// <summary>A map object that sells something through a sign in the world.</summary>
public interface IMapButtonHandler
{
    void OnButtonClick();
}
