namespace ToteTown.Engine.Device;

/// <summary>The machine that the game runs on, and its way to the outside world.</summary>
public interface IDevice
{
    /// <summary>The drawable area in pixels; never empty.</summary>
    Vector2 ScreenSize { get; }

    int RefreshRate { get; }

    void OpenInBrowser(Uri address);

    /// <summary>Never faults: a failure is told by the response.</summary>
    Task<WebResponse> Get(Uri address);
}
