using System.Runtime.InteropServices;

namespace ToteTown.Desktop.Rendering;

/// <summary>The one call to OpenGL that the graphics library does not pass on.</summary>
static unsafe class Driver
{
    static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");

    /// <summary>A software renderer otherwise leaves every pixel until the frame is shown, its threads idle till then.</summary>
    public static void StartDrawing()
    {
        if (Flush is not null && DriverLog.IsSoftwareRenderer) Flush();
    }

    static nint Find(string function) =>
        NativeLibrary.TryLoad(OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint address) ? address : 0;
}
