using System.Text;

namespace Orvane.Engine.Hosting;

/// <summary>Real requests, kept on a short leash: a slow or endless answer counts as none.</summary>
public sealed class HttpsNetwork(TimeSpan? timeout = null) : INetwork, IDisposable
{
    public const int MaxBytes = 16 * 1024;

    private readonly HttpClient _client = new() { Timeout = timeout ?? TimeSpan.FromSeconds(8), MaxResponseContentBufferSize = MaxBytes };

    /// <summary>Plain HTTP is only for a service on this very machine, where nobody can get between.</summary>
    public static bool Accepts(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    public async Task<string?> GetText(string url)
    {
        if (!Accepts(url))
        {
            return null;
        }

        try
        {
            return Encoding.UTF8.GetString(await _client.GetByteArrayAsync(url).ConfigureAwait(false));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }

    public void Dispose() => _client.Dispose();
}
