namespace Orvane.Engine.Hosting;

public interface INetwork
{
    /// <summary>Fetches a short text. The task never fails: it gives null when there is no usable answer.</summary>
    Task<string?> GetText(string url);
}
