using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ToteTown.Desktop.Audio;

/// <summary>On a Linux machine without a sound card, the system's sound library fills the terminal with complaints.</summary>
static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
