namespace ToteTown.Foundation.Gui;

/// <summary>Ties a slider to the volume of a group of sounds.</summary>
public sealed class AudioSettingSlider : Component
{
    public AudioMixerGroupType mixerType;
    public required Slider slider;

    protected override void OnStart()
    {
        slider.ValueChanged += value => MolAudioSettings.SetVolumn(mixerType, value);
        slider.Value = MolAudioSettings.GetVolumn(mixerType);
    }
}
