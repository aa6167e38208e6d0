using System.Text;

namespace ToteTown.Engine.Device;

/// <summary>The real network, for a device that has one. The game itself asks <see cref="Web"/>.</summary>
public static class Http
{
    const int LargestBody = 16 * 1024 * 1024;

    static readonly Lazy<HttpClient> Client =
        new(() => new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LargestBody });

    public static Task<WebResponse> Get(Uri address) => Task.Run(() => Fetch(address));

    static async Task<WebResponse> Fetch(Uri address)
    {
        try
        {
            using var response = await Client.Value.GetAsync(address);
            byte[] body = await response.Content.ReadAsByteArrayAsync();
            return new WebResponse((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            return WebResponse.Unreachable;
        }
    }
}
