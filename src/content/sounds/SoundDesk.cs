/*
 * Wires a new mixer, with music and effects grouped under a master, into an audio manager added to
 * the given scene object. Only the template for sound objects is shared, so each call to AddTo
 * adds another manager with its own mixer.
 */
namespace ToteTown.Content.Sounds;

/// <summary>The audio manager as the game sets it up: music and effects, each under the master volume.</summary>
public static class SoundDesk
{
    static readonly ITemplate<AudioItem> SoundObject = Template.Of(() =>
    {
        var sound = new SceneObject("Sound");
        sound.Add<AudioSource>();
        return sound.Add<AudioItem>();
    });

    public static AudioManager AddTo(SceneObject owner)
    {
        var mixer = new AudioMixer();
        // Made first, because the two groups below take it as their parent.
        var master = Group(AudioMixerGroupType.Master, parent: null);
        Group(AudioMixerGroupType.BgMusic, master);
        Group(AudioMixerGroupType.SFX, master);
        return owner.Add(new AudioManager { mainMixer = mixer, audioItemTemplate = SoundObject, buttonClickAudio = Sfx.Click });

        AudioMixerGroup Group(AudioMixerGroupType type, AudioMixerGroup? parent) =>
            mixer.AddGroup(AudioUltilities.GetMixerGroupName(type), AudioUltilities.GetVolumnParamName(type), parent);
    }
}
