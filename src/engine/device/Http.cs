using System.Text;
using System.Threading;

namespace ToteTown.Engine.Device;

/// <summary>The real network, for a device that has one. The game itself asks <see cref="Web"/>.</summary>
public static class Http
{
    const int LargestBody = 16 * 1024 * 1024;

    static readonly Lazy<HttpClient> Client =
        new(() => new() { MaxResponseContentBufferSize = LargestBody });

    /// <summary>A server that has not answered in full within <paramref name="seconds"/> counts as unreachable.</summary>
    public static Task<WebResponse> Get(Uri address, double seconds = 10) => Task.Run(() => Fetch(address, seconds));

    static async Task<WebResponse> Fetch(Uri address, double seconds)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        try
        {
            using var response = await Client.Value.GetAsync(address, patience.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync();
            return new WebResponse((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException)
        {
            return WebResponse.Unreachable;
        }
    }
}
