using System.Diagnostics.CodeAnalysis;

namespace ToteTown.Engine.Device;

/// <summary>Requests and links. Addresses come from settings, so anything but http and https is refused.</summary>
public static class Web
{
    /// <summary>Await it in a routine with <see cref="Wait.For(Task)"/>. The task never faults.</summary>
    public static Task<WebResponse> Get(string address) =>
        TryParse(address, out var uri) ? GameEngine.Current.Options.Device.Get(uri) : Task.FromResult(WebResponse.Unreachable);

    public static void OpenInBrowser(string address)
    {
        if (TryParse(address, out var uri)) GameEngine.Current.Options.Device.OpenInBrowser(uri);
    }

    public static bool IsWebAddress(string address) => TryCreate(address, out _);

    static bool TryCreate(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    static bool TryParse(string address, [NotNullWhen(true)] out Uri? uri)
    {
        if (TryCreate(address, out uri)) return true;

        // The query may hold a key, which has no place in a log.
        Log.Warning($"\"{address.Split('?')[0]}\" is not an http or https address.");
        return false;
    }
}

/// <param name="Status">The HTTP status, or 0 when no server answered.</param>
public sealed record WebResponse(int Status, string Body = "")
{
    public static readonly WebResponse Unreachable = new(0);

    public bool IsConnectionError => Status == 0;

    public bool IsSuccess => Status is >= 200 and < 300;
}
