namespace ToteTown.Foundation.Audio;

/// <summary>What the mixer calls each group, and the scale of its volumes.</summary>
public static class AudioUltilities
{
    // Keeps the logarithm finite: silence is -120 dB.
    const float Floor = 0.000001f;

    public static string GetMixerGroupName(AudioMixerGroupType type) => type switch
    {
        AudioMixerGroupType.Master => "Master",
        AudioMixerGroupType.BgMusic => "BgMusic",
        _ => "Sfx",
    };

    public static string GetVolumnParamName(AudioMixerGroupType type) => GetMixerGroupName(type) + "Volume";

    public static float GetDbValue(float value) => 20 * MathF.Log10(value + Floor);
}
