namespace ToteTown.Engine.Device;

/// <summary>A machine that exists only in memory. It is offline until it is given a <see cref="Server"/>.</summary>
public sealed class VirtualDevice : IDevice
{
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int RefreshRate { get; set; } = 60;

    public Func<Uri, Task<WebResponse>> Server { get; set; } = _ => Task.FromResult(WebResponse.Unreachable);

    public List<Uri> OpenedAddresses { get; } = [];

    public List<Uri> RequestedAddresses { get; } = [];

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);

    public Task<WebResponse> Get(Uri address)
    {
        RequestedAddresses.Add(address);
        return Server(address);
    }
}
