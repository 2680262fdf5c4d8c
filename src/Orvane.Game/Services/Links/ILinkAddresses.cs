namespace Orvane.Game.Services.Links;

/// <summary>Where the outside places are; an empty address means there is none, and its control is hidden.</summary>
public interface ILinkAddresses
{
    string AddressOf(OutsideLink link);
}
