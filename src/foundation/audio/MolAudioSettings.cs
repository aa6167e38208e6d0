/*
 * Keeps a switch and a volume for each group in the Store, under keys that end in the group's
 * name, and signals changes by group. Defaults live only in memory, and start at 1.
 */
namespace ToteTown.Foundation.Audio;

/// <summary>The player's stored switch and volume of each mixer group.</summary>
public static class MolAudioSettings
{
    public static readonly Signal<AudioMixerGroupType> OnChangeAudioState = new();
    public static readonly Signal<AudioMixerGroupType> OnChangeAudioVolumn = new();

    /// <summary>
    /// Indexed by the enum's numeric value, so the members must stay numbered from 0 without gaps.
    /// </summary>
    static readonly EngineLocal<List<float>> defaultVolums = new(InitDefault);

    public static bool IsOn(AudioMixerGroupType type) => Store.GetBool(StoredValueKeys.IS_AUDIO_ON + type, true);

    public static void SetOn(AudioMixerGroupType type, bool value)
    {
        // Stored before the signal, because listeners read the value back through GetVolumn.
        Store.SetBool(StoredValueKeys.IS_AUDIO_ON + type, value);
        OnChangeAudioState.Raise(type);
    }

    public static void Toggle(AudioMixerGroupType type) => SetOn(type, !IsOn(type));

    /// <summary>From 0 to 1, whatever the save holds; 0 while the group is switched off.</summary>
    public static float GetVolumn(AudioMixerGroupType type)
    {
        if (!IsOn(type)) return 0;
        float stored = Store.GetFloat(StoredValueKeys.AUDIO_VOLUMN + type, GetDefault(type));
        // Clamping would let NaN through, so it is replaced by the default first. SetVolumn stores
        // values as given, and 1.5 is read back as 1.
        return float.IsNaN(stored) ? GetDefault(type) : Scalar.Clamp01(stored);
    }

    public static void SetVolumn(AudioMixerGroupType type, float value)
    {
        Store.SetFloat(StoredValueKeys.AUDIO_VOLUMN + type, value);
        OnChangeAudioVolumn.Raise(type);
    }

    public static void SetDefault(AudioMixerGroupType type, float value) => defaultVolums.Value[(int)type] = value;

    static float GetDefault(AudioMixerGroupType type) => defaultVolums.Value[(int)type];

    static List<float> InitDefault() => [.. Enum.GetValues<AudioMixerGroupType>().Select(_ => 1f)];
}
