using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ToteTown.Desktop.Window;

/// <summary>Listens to the graphics library's log, the only place where it names the driver or tells of a failure.</summary>
static unsafe class DriverLog
{
    const string RendererHeading = "> Renderer:";

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static string Renderer { get; private set; } = "";

    /// <summary>Known once the window is open, and asked every frame, so worked out only once.</summary>
    public static bool IsSoftwareRenderer { get; private set; }

    public static void Watch() => Raylib.SetTraceLogCallback(&Receive);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        // Meshes and textures come and go while playing, each with a line of information that nobody needs to read.
        if (level < (int)TraceLogLevel.Warning && Renderer.Length > 0) return;
        string message = Logging.GetLogMessage((nint)format, (nint)arguments).Trim();
        if (message.StartsWith(RendererHeading))
        {
            Renderer = message[RendererHeading.Length..].Trim();
            IsSoftwareRenderer = SoftwareRenderers.Any(Renderer.Contains);
        }
        if (level < (int)TraceLogLevel.Warning) return;

        // Left to itself, the library goes on after these and crashes.
        if (message.Contains("Failed to initialize GLFW")) GiveUp("There is no display to open a window on.");
        if (message.Contains("GLX:") || message.Contains("WGL:") || message.Contains("Failed to initialize Window"))
            GiveUp("The graphics driver does not offer OpenGL 3.3.");

        if (message.StartsWith("SHADER:") && message.Contains("error")) Console.Error.WriteLine(message);
    }

    static void GiveUp(string reason) => Environment.Exit(CommandLine.Complain(reason, CommandLine.Failure));
}
