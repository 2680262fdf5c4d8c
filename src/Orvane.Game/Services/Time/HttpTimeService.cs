using System.Net.Http;

namespace Orvane.Game.Services.Time;

/// <summary>
/// Asks a web address for the time with a plain GET. An error, a refused address, a reply that takes longer than the
/// timeout or one too long to be a number is no answer. Plain http is allowed only to this machine's own loopback address.
/// </summary>
public sealed class HttpTimeService(string address, TimeSpan timeout) : ITimeService
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    /// <summary>No number of seconds needs more room than this.</summary>
    public const int MaxReplyLength = 64;

    private static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyLength,
    };

    public HttpTimeService(string address)
        : this(address, DefaultTimeout)
    {
    }

    public string Address => address;

    /// <summary>Whether the game may send its request there at all.</summary>
    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public async Task<string?> Ask()
    {
        if (!IsAllowed(address))
        {
            return null;
        }

        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var reply = await client.GetAsync(address, cancel.Token).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode)
            {
                return null;
            }

            return await reply.Content.ReadAsStringAsync(cancel.Token).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
