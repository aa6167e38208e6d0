using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ToteTown.Desktop.Audio;

/// <summary>The system's sound device, which pulls the engine's mix on a thread of its own.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const uint BitsPerSample = 32;

    // The device's callback carries no context, so there is one output for the process, as there is one device.
    static readonly AudioOutput Mix = new();

    readonly AudioStream stream;

    SoundDevice()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, AudioOutput.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public AudioOutput Output => Mix;

    /// <summary>Null on a machine without a sound device, where the game runs silently.</summary>
    public static SoundDevice? Open()
    {
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mix.Render(new Span<float>(buffer, (int)frames * AudioOutput.Channels));
}
