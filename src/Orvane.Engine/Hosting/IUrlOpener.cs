namespace Orvane.Engine.Hosting;

public interface IUrlOpener
{
    /// <summary>Hands an address to the player's browser, mail program or store.</summary>
    void Open(string url);
}
