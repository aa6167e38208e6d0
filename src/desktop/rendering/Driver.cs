using System.Runtime.InteropServices;

namespace ToteTown.Desktop.Rendering;

/// <summary>What a software renderer needs to run well, and the graphics library does not offer.</summary>
static unsafe class Driver
{
    static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find(OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1", "glFlush");

    static readonly delegate* unmanaged<nuint, int> Trim =
        OperatingSystem.IsLinux() ? (delegate* unmanaged<nuint, int>)Find("libc.so.6", "malloc_trim") : null;

    /// <summary>A software renderer otherwise leaves every pixel until the frame is shown, its threads idle till then.</summary>
    public static void StartDrawing()
    {
        if (Flush is not null && DriverLog.IsSoftwareRenderer) Flush();
    }

    /// <summary>
    /// A software renderer takes megabytes for each frame and frees them after it. Left alone, the C library of Linux may hand
    /// them back to the system every time, and fetching them again page by page can take longer than the frame itself.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1, MapThreshold = -3, Megabyte = 1 << 20;
        var setOption = (delegate* unmanaged<int, int, int>)Find("libc.so.6", "mallopt");
        if (setOption is null) return;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }

    /// <summary>
    /// Hands the system the freed memory that lies between blocks still in use, which the threshold above never reaches: a
    /// world's meshes are freed at once when the next is built, and the holes they leave would stay in the process for good.
    /// It takes a millisecond or a few, so call it when a load screen covers the frame.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (Trim is not null) Trim(0);
    }

    static nint Find(string file, string function) =>
        NativeLibrary.TryLoad(file, out nint library) && NativeLibrary.TryGetExport(library, function, out nint address)
            ? address
            : 0;
}
