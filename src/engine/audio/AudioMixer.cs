/*
 * Keeps the groups in a flat list, while the tree lives in each group's link to its parent.
 * SetDecibels stores a level on one group, and Gain combines it with the levels above.
 */
namespace ToteTown.Engine.Audio;

/// <summary>A tree of named groups, each with its volume exposed as a parameter in decibels.</summary>
public sealed class AudioMixer
{
    readonly List<AudioMixerGroup> groups = [];

    public AudioMixerGroup AddGroup(string name, string volumeParameter, AudioMixerGroup? parent = null)
    {
        var group = new AudioMixerGroup(name, volumeParameter, parent);
        groups.Add(group);
        return group;
    }

    public AudioMixerGroup? FindGroup(string name)
    {
        foreach (var group in groups)
        {
            if (group.Name == name) return group;
        }
        return null;
    }

    public void SetDecibels(string parameter, float decibels)
    {
        // The first group added with this parameter is the one set; an unknown name throws.
        var exposing = groups.Find(group => group.VolumeParameter == parameter)
            ?? throw new ArgumentException($"The mixer has no parameter named \"{parameter}\".", nameof(parameter));
        exposing.Decibels = decibels;
    }
}

public sealed class AudioMixerGroup(string name, string volumeParameter, AudioMixerGroup? parent)
{
    public string Name => name;

    internal string VolumeParameter => volumeParameter;

    internal float Decibels { get; set; }

    /// <summary>
    /// Worked out on each read, so a change to a parent reaches its children at once. A group at
    /// -20 dB under a parent at -20 dB gives 0.1 * 0.1 = 0.01.
    /// </summary>
    internal float Gain => MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
