/*
 * Passes on what the current engine's device reports, asking anew at each read and storing
 * nothing.
 */
namespace ToteTown.Engine.Device;

/// <summary>How strong the machine is.</summary>
public static class Hardware
{
    public static int MemoryMegabytes => GameEngine.Current.Options.Device.MemoryMegabytes;

    public static int ProcessorCount => GameEngine.Current.Options.Device.ProcessorCount;
}
