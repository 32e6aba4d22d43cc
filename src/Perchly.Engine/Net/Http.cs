using System.Net;
using System.Text;

namespace Perchly.Engine;

/// <summary>How a request ended. <see cref="Status"/> is 0 when no server answered.</summary>
public sealed record HttpResponse(int Status, byte[] Body, string? Error)
{
    public bool Ok => Error == null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static HttpResponse Failed(string error, int status = 0) => new(status, [], error);
}

/// <summary>Downloads that are bounded in time and size, and that report a failure instead of throwing it.</summary>
public static class Http
{
    public const float DefaultTimeoutSeconds = 10;
    public const int DefaultMaxBytes = 4 << 20;

    static readonly HttpClient Remote = NewClient(useProxy: true);

    // A proxy would look for the address on its own machine.
    static readonly HttpClient Loopback = NewClient(useProxy: false);

    /// <summary>Calls <paramref name="done"/> exactly once, on the main thread, in a later frame.</summary>
    public static void Get(
        string url, Action<HttpResponse> done, float timeoutSeconds = DefaultTimeoutSeconds, int maxBytes = DefaultMaxBytes) =>
        Background.Run(() => FetchAsync(url, timeoutSeconds, maxBytes).GetAwaiter().GetResult(), done);

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AutomaticDecompression = DecompressionMethods.All })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    static async Task<HttpResponse> FetchAsync(string url, float timeoutSeconds, int maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpResponse.Failed("Not an http or https address");

        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            var client = address.IsLoopback ? Loopback : Remote;
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return HttpResponse.Failed($"HTTP {status} {response.ReasonPhrase}", status);

            await response.Content.LoadIntoBufferAsync(maxBytes, timeout.Token).ConfigureAwait(false);
            return new HttpResponse(status, await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false), null);
        }
        catch (OperationCanceledException)
        {
            return HttpResponse.Failed("The request timed out");
        }
        catch (Exception error)
        {
            // Sockets, TLS, redirects and each decompressor have their own exception types, and a server can provoke any.
            return HttpResponse.Failed(error.Message);
        }
    }
}
