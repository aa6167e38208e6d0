using System.Runtime.InteropServices;

namespace ToteTown.Tests;

/// <summary>Takes the place of a sound device.</summary>
public static class Hearing
{
    /// <summary>The next stretch of the mix, with the left ear in X and the right in Y.</summary>
    public static Vector2[] Hear(this AudioOutput output, float seconds)
    {
        var frames = new Vector2[(int)(seconds * AudioClip.SampleRate)];
        output.Render(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }
}
