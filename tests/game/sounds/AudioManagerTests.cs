/*
 * Plays a hum of constant level through the audio manager and judges volumes, switches, pauses and
 * ramps mainly by what reaches the output. The constructor gives the engine an output that can be
 * listened to, readies the hum and launches the manager. Tests then act on the manager and call
 * Heard, which also moves the engine on by a step. Where reuse matters, they count the audio
 * sources under the manager instead.
 */
using static ToteTown.Foundation.Audio.AudioMixerGroupType;

namespace ToteTown.Tests.Sounds;

public sealed class AudioManagerTests : IDisposable
{
    const float Level = 0.5f;

    /// <summary>
    /// A constant signal makes any single sample a measure of the gain, wherever in the clip it
    /// falls.
    /// </summary>
    static readonly AudioClip Hum = new("Hum", 2, samples => Array.Fill(samples, Level));

    readonly AudioOutput output = new();
    readonly TestEngine engine;

    public AudioManagerTests()
    {
        engine = new TestEngine(options => options with { AudioOutput = output });
        Hum.WaitForSamples();
        Launch();
    }

    /// <summary>
    /// Looked up at each use, because a restart followed by Launch puts another manager in place.
    /// </summary>
    static AudioManager Manager => AudioManager.Required;

    /// <summary>
    /// Inactive ones are included so that recycled sources count as well.
    /// </summary>
    static List<AudioSource> Sources => Manager.SceneObject.GetAllInChildren<AudioSource>(includeInactive: true);

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The share is 0.5 when the halved group is the one played or Master, and 1 otherwise.
    /// </summary>
    [Theory]
    [InlineData(SFX, SFX, 0.5f)]
    [InlineData(SFX, BgMusic, 1)]
    [InlineData(SFX, Master, 0.5f)]
    [InlineData(BgMusic, BgMusic, 0.5f)]
    [InlineData(BgMusic, Master, 0.5f)]
    public void A_volume_governs_only_its_own_group(AudioMixerGroupType played, AudioMixerGroupType halved, float share)
    {
        Manager.PlaySound(Hum, played, loop: true);
        MolAudioSettings.SetVolumn(halved, 0.5f);

        Assert.Equal(share, Heard(), 0.001f);
    }

    [Fact]
    public void A_group_that_is_switched_off_stays_silent_after_a_restart_and_keeps_its_volume()
    {
        MolAudioSettings.SetVolumn(BgMusic, 0.4f);
        MolAudioSettings.Toggle(BgMusic);
        // After the restart, the switch and the volume can only come from what was stored.
        engine.Restart();
        Launch();
        Manager.ChangeBGMusic(Hum);

        Assert.Equal(0, Heard(), 0.0001f);
        // The fallback of 1 differs from both expected values, so a missing entry would fail.
        Assert.Equal((0, 0.4f), (Store.GetInt("is_audio_on_BgMusic", 1), Store.GetFloat("audio_volumn_BgMusic", 1)));
        MolAudioSettings.Toggle(BgMusic);
        Assert.Equal(0.4f, Heard(), 0.001f);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(900, 1)]
    public void A_stored_volume_out_of_range_counts_as_the_nearest_in_range(float stored, float share)
    {
        MolAudioSettings.SetVolumn(SFX, stored);
        Manager.PlaySFX(Hum);

        Assert.Equal(share, Heard(), 0.001f);
    }

    [Fact]
    public void A_placed_effect_is_recycled_on_real_time_and_comes_back_as_a_plain_one()
    {
        new SceneObject("Ears").Add<AudioListener>();
        // With game time stopped, only a recycler that counts real time can free the source.
        Clock.TimeScale = 0;
        Manager.Play3DSFX(Hum, new(0, 0, 50), maxDistance: 10, AudioRolloff.Linear);
        // The listener is at the origin, and a sound 50 away is beyond its range of 10.
        Assert.Equal(0, Heard());

        engine.Run(2);
        Assert.True(Sources[0].SceneObject.IsActive);
        engine.Run(0.15f);
        Manager.PlaySFX(Hum);

        // One source means that the placed one was reused; full volume next shows that its
        // distance no longer counts.
        Assert.Single(Sources);
        Assert.Equal(1, Heard(), 0.001f);
    }

    [Fact]
    public void An_effect_asked_for_every_frame_sounds_once_per_delay()
    {
        // At 60 frames a second, 80 frames last about 1.3 seconds, so sounds fall at 0, 0.5 and 1.
        // The hum outlasts the loop, so each still holds its own source.
        for (int frame = 0; frame < 80; frame++)
        {
            Manager.PlayDelaySFX(Hum, 0.5f);
            engine.Step();
        }

        Assert.Equal(3, Sources.Count);
    }

    [Fact]
    public void The_music_restarts_only_when_told_to_and_holds_its_place_through_a_pause()
    {
        Manager.ChangeBGMusic(Hum);
        engine.Run(0.5f);
        // Neither the same clip nor null may disturb the music: a restart here would leave its
        // time near 0, not 0.5.
        Manager.ChangeBGMusic(Hum);
        Manager.ChangeBGMusic(null);
        Manager.PauseBGMusic();
        engine.Run(1);
        Manager.UnPauseBGMusic();
        Assert.Equal(0.5f, Assert.Single(Sources).Time, 0.01f);
        Assert.Equal(1, Heard(), 0.001f);

        Manager.ChangeBGMusic(Hum, overrideClip: true);
        Assert.Equal(0, Assert.Single(Sources).Time);
    }

    [Fact]
    public void A_newer_ramp_replaces_the_running_one()
    {
        var item = Manager.PlaySound(Hum, SFX, loop: true)!;
        item.PauseSmoothy(speed: 5);
        engine.Run(0.2f);
        Assert.InRange(Heard(), 0.1f, 0.6f);

        item.UnpauseSmoothy(speed: 5);
        // Long enough for a leftover of the first ramp to pull the sound down again, if it were
        // still running.
        engine.Run(2);
        Assert.InRange(Heard(), 0.98f, 1);

        item.PauseSmoothy(speed: 5);
        engine.Run(2);
        Assert.False(item.IsPlaying);
    }

    [Fact]
    public void Sounds_kept_by_a_caller_stop_and_go_back_together_and_the_music_replays_at_full_volume()
    {
        List<AudioItem> kept = [Manager.PlaySound(Hum, SFX, loop: true)!, Manager.PlaySound(Hum, SFX, loop: true)!];
        kept[0].StopSound();
        // Two hums together would be heard as 2, so 1 means that just one stopped.
        Assert.Equal(1, Heard(), 0.001f);
        kept.Recyle();
        Assert.Equal((0, 0), (kept.Count, Heard()));

        Manager.ChangeBGMusic(Hum);
        engine.Run(0.5f);
        Manager.PauseBGMusic();
        Manager.ReplayBGMusic();
        // Still two sources, so the music took one that the recycled sounds gave back.
        Assert.Equal((2, 0), (Sources.Count, Sources.Single(source => source.IsPlaying).Time));
        Assert.Equal(1, Heard(), 0.001f);

        MolAudioSettings.Toggle(BgMusic);
        Manager.PlaySFX([Hum, Hum]);
        // Two effects and the music make three: switched off, the music plays on unheard.
        Assert.Equal((3, false), (Sources.Count(source => source.IsPlaying), MolAudioSettings.IsOn(BgMusic)));
    }

    void Launch()
    {
        SoundDesk.AddTo(new SceneObject("Audio"));
        engine.Run(0.2f);
    }

    float Heard()
    {
        engine.Step();
        // The last sample is read, when the step's changes have had the longest to settle; 0.25
        // over a level of 0.5 gives a share of 0.5.
        return output.Hear(0.02f)[^1].X / Level;
    }
}
