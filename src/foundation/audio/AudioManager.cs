/*
 * Hands out sound objects from a queue of idle ones, creating one from the template when the queue
 * is empty, and takes them back through RecycleAudioItem. Effects recycle themselves through their
 * completion callback, while music keeps a single item for good. Volumes flow from
 * MolAudioSettings, on start and at each of its signals, through ApplyVolume to the mixer, where
 * they become decibels.
 */
namespace ToteTown.Foundation.Audio;

/// <summary>Plays the game's effects and music on pooled sound objects, at the volumes that the player chose.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    const float FirstRepeatDelay = 0.1f;

    public required AudioMixer mainMixer;
    public required ITemplate<AudioItem> audioItemTemplate;
    public float defaultBGMusicVolume = 1;
    public float defaultSfxVolume = 1;
    public AudioClip? buttonClickAudio;

    readonly Queue<AudioItem> UnuseAudioItems = [];
    /// <summary>
    /// Keyed by clip ID, so that each clip has its own repeat delay.
    /// </summary>
    readonly Dictionary<int, SoundPlayer> soundPlayers = [];
    int playingBGMusicID;
    AudioItem? bgAudioItem;

    public void PlaySFX(AudioClip? clip)
    {
        // A null clip yields no item, so there is nothing to recycle.
        if (PlaySound(clip, AudioMixerGroupType.SFX, loop: false) is { } item) item.OnCompleted(item.Recyle);
    }

    public void PlaySFX(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips) PlaySFX(clip);
    }

    public void PlayButtonClickSFX() => PlaySFX(buttonClickAudio);

    public void Play3DSFX(AudioClip? clip, Vector3 position, float maxDistance, AudioRolloff mode)
    {
        if (PlaySound(clip, AudioMixerGroupType.SFX, loop: false) is not { } item) return;
        item.Transform.Position = position;
        item.Set3DSound(mode, minDistance: 0, maxDistance);
        // The item returns to a shared pool, so its spatial blend is reset first; otherwise a
        // later flat effect would sound from a point in space.
        item.OnCompleted(() =>
        {
            item.SetNormalSound();
            item.Recyle();
        });
    }

    /// <summary>Plays unless the clip sounded a moment ago. <paramref name="delay"/> governs the next call.</summary>
    public void PlayDelaySFX(AudioClip? clip, float delay)
    {
        if (clip is null) return;
        if (!soundPlayers.TryGetValue(clip.Id, out var player))
            soundPlayers[clip.Id] = player = new SoundPlayer(FirstRepeatDelay);
        // The play is tested against the delay left by the previous call, and only then is the new
        // one stored, even if the play was dropped. With a delay of 0.5, calls at 10.0, 10.3 and
        // 10.6 seconds play, drop and play.
        player.PlaySound(clip).SetTimeDelay(delay);
    }

    /// <summary>The caller keeps the sound object, and recycles it when done with it.</summary>
    public AudioItem? PlaySound(AudioClip? clip, AudioMixerGroupType group, bool loop)
    {
        if (clip is null) return null;
        var item = GetAudioItem(group);
        if (loop) item.PlaySoundLoop(clip);
        else item.PlaySoundOnce(clip);
        return item;
    }

    /// <param name="overrideClip">Restarts the music even when it is already playing.</param>
    public void ChangeBGMusic(AudioClip? clip, bool overrideClip = false)
    {
        if (clip is null || (clip.Id == playingBGMusicID && !overrideClip)) return;
        playingBGMusicID = clip.Id;
        // Taken from the pool on first use and never recycled here, so later clips reuse it and it
        // stays in the music group.
        bgAudioItem ??= GetAudioItem(AudioMixerGroupType.BgMusic);
        bgAudioItem.PlaySoundLoop(clip);
        bgAudioItem.SetNormalSound();
    }

    public void PauseBGMusic() => bgAudioItem?.PauseImmedietely();

    public void UnPauseBGMusic() => bgAudioItem?.UnpauseImmedietely();

    public void ReplayBGMusic()
    {
        UnPauseBGMusic();
        bgAudioItem?.Play();
    }

    public void SetMixerVolume(AudioMixerGroupType group, float value) =>
        SetMixerVolume(AudioUltilities.GetVolumnParamName(group), value);

    /// <summary>
    /// Takes a linear value: 1 is about 0 dB, 0.5 about -6 dB and 0 is -120 dB.
    /// </summary>
    public void SetMixerVolume(string parameter, float value) =>
        mainMixer.SetDecibels(parameter, AudioUltilities.GetDbValue(value));

    public AudioItem GetAudioItem(AudioMixerGroupType group)
    {
        var item = UnuseAudioItems.TryDequeue(out var idle) ? idle : audioItemTemplate.Instantiate(Transform);
        // Set on each handout, as an idle item still has the group of its last use.
        item.SetMixer(mainMixer.FindGroup(AudioUltilities.GetMixerGroupName(group)));
        return item;
    }

    /// <summary>
    /// Call it once per use: an item queued twice would be handed to two callers.
    /// </summary>
    public void RecycleAudioItem(AudioItem item)
    {
        UnuseAudioItems.Enqueue(item);
        // Stops any fade and restores full volume before the next use.
        item.UnpauseImmedietely();
        item.Transform.SetParent(Transform);
        item.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        MolAudioSettings.OnChangeAudioState.Listen(this, ApplyVolume);
        MolAudioSettings.OnChangeAudioVolumn.Listen(this, ApplyVolume);
        // Defaults come before the loop below, which reads them for groups without a stored
        // volume. SetDefault raises no signal, so the loop is what applies them.
        MolAudioSettings.SetDefault(AudioMixerGroupType.BgMusic, defaultBGMusicVolume);
        MolAudioSettings.SetDefault(AudioMixerGroupType.SFX, defaultSfxVolume);
        foreach (var group in Enum.GetValues<AudioMixerGroupType>()) ApplyVolume(group);
    }

    void ApplyVolume(AudioMixerGroupType group) => SetMixerVolume(group, MolAudioSettings.GetVolumn(group));
}
