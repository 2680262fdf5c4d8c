namespace Orvane.Engine.Hosting;

/// <summary>The outside world of a headless run: nobody answers and nothing opens.</summary>
public sealed class Offline : INetwork, IUrlOpener
{
    public Task<string?> GetText(string url) => Task.FromResult<string?>(null);

    public void Open(string url) => Log.Message($"Not opened, since there is no desktop: {url}");
}
