namespace ToteTown.Foundation.Audio;

/// <summary>The groups whose volumes the player sets. The members' names are part of stored keys.</summary>
public enum AudioMixerGroupType { Master, BgMusic, SFX }
