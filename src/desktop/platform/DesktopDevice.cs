/*
 * Answers the engine's questions about the machine by passing them on to the window, the system's
 * URL opener and Http.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace ToteTown.Desktop.Platform;

/// <summary>The real machine, with its browser and its network.</summary>
sealed class DesktopDevice(GameWindow window) : IDevice
{
    public Vector2 ScreenSize => window.Size;

    public int RefreshRate => window.RefreshRate;

    public void OpenInBrowser(Uri address)
    {
        string opener = OperatingSystem.IsWindows() ? "rundll32.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        string[] arguments =
            OperatingSystem.IsWindows() ? ["url.dll,FileProtocolHandler", address.AbsoluteUri] : [address.AbsoluteUri];
        try
        {
            // Disposing releases only this process's handle; the opener runs on. The catch covers
            // an opener that cannot be started, not one that fails later.
            Process.Start(opener, arguments).Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"No browser could be opened: {fault.Message}");
        }
    }

    public Task<WebResponse> Get(Uri address) => Http.Get(address);
}
