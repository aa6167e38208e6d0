using System.Threading;

namespace ToteTown.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made only when something needs to hear them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    static int lastId;

    readonly Lazy<Task<float[]>> samples;

    /// <param name="fill">Writes the sound into a silent buffer, from -1 to 1. It runs off the frame thread.</param>
    public AudioClip(string name, float length, Action<float[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length) = (name, length);
        samples = new(() => Task.Run(() =>
        {
            var buffer = new float[Math.Max(1, (int)Math.Round((double)length * SampleRate))];
            fill(buffer);
            return buffer;
        }));
    }

    /// <summary>Tells clips apart; never 0.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal float[]? SamplesIfReady => samples.Value is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>Starts making the samples in the background, unless that has been done.</summary>
    public Task Prepare() => samples.Value;

    /// <summary>Blocks until the samples are made: for tools and tests.</summary>
    public ReadOnlySpan<float> WaitForSamples() => samples.Value.GetAwaiter().GetResult();

    public override string ToString() => Name;
}
