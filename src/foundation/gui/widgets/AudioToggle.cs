namespace ToteTown.Foundation.Gui;

/// <summary>Switches a group of sounds on and off.</summary>
public sealed class AudioToggle : SettingToggle
{
    public AudioMixerGroupType mixerType;

    protected override bool StartState => MolAudioSettings.IsOn(mixerType);

    protected override void OnToggle(bool value) => MolAudioSettings.SetOn(mixerType, value);
}
