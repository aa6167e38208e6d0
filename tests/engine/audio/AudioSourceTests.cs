/*
 * Listens to what the mixer puts out and compares it with the samples the clips were made from.
 * The output is handed to the engine as an option, so a test can step frames and draw sound
 * separately, even sound for which no frame comes. Most clips hold one steady level, which makes a
 * gain, a fade or a sum readable from a single sample. Sources have to play and the engine has to
 * step before a test listens.
 */
using System.Threading;

namespace ToteTown.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    readonly AudioOutput output = new();
    readonly TestEngine engine;

    public AudioSourceTests() => engine = new TestEngine(options => options with { AudioOutput = output });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_source_follows_real_time_through_pitch_pause_and_loop()
    {
        var source = Playing(Steady(0.5f));
        (source.Pitch, Clock.TimeScale) = (2, 0);
        engine.Run(0.25f);
        Assert.Equal(0.5f, source.Time, 0.01f);

        source.Pause();
        engine.Run(3);
        source.UnPause();
        Assert.True(source.IsPlaying);
        // From 0.5 another 0.6 passes the end of the one-second clip.
        engine.Run(0.3f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        // 1.2 seconds at pitch 2 make 2.4 turns, so the loop stands at 0.4.
        engine.Run(1.2f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.4f, source.Time, 0.01f);
    }

    [Fact]
    public void A_loop_plays_on_sample_for_sample_while_no_frame_comes()
    {
        var clip = Made(0.01f, index => MathF.Sin(index) / 2);
        Playing(clip).Loop = true;
        engine.Step();

        // The blocks of 0.007 seconds do not divide the clip's 0.01, so the seam of the loop falls
        // at different places within them.
        var heard = Enumerable.Range(0, 20).SelectMany(_ => output.Hear(0.007f)).ToArray();

        float[] samples = [.. clip.WaitForSamples()];
        Assert.Equal(heard.Select((_, index) => samples[index % samples.Length]), heard.Select(frame => frame.X));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("destroy")]
    [InlineData("minimise")]
    public void A_sound_that_is_cut_short_fades_without_a_click(string cause)
    {
        var source = Playing(Steady(0.5f));
        engine.Step();
        var before = output.Hear(0.1f);

        if (cause == "stop") source.Stop();
        if (cause == "pause") source.Pause();
        if (cause == "destroy") source.SceneObject.Destroy();
        if (cause == "minimise") engine.Engine.SetPaused(true);
        engine.Step(2);
        // The last sample before the cut leads the list, so a jump right at the cut is caught too.
        Vector2[] heard = [before[^1], .. output.Hear(0.02f)];

        Assert.Equal((0.5f, 0), (heard[0].X, heard[^1].X));
        // Each sample may fall by at most 0.01 and may not rise, so the way from 0.5 to 0 takes at
        // least 50 samples.
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
    }

    [Theory]
    [InlineData(AudioRolloff.Linear, 0, 5, 0.25f, 0.25f)]
    [InlineData(AudioRolloff.Linear, 5, 0, 0.05f, 0.25f)]
    [InlineData(AudioRolloff.Logarithmic, -4, 0, 0.125f, 0.025f)]
    [InlineData(AudioRolloff.Logarithmic, 0, 11, 0, 0)]
    public void A_placed_sound_is_heard_from_where_it_is(AudioRolloff rolloff, float x, float z, float left, float right)
    {
        new SceneObject("Ears").Add<AudioListener>();
        var source = Playing(Steady(0.5f));
        (source.SpatialBlend, source.Rolloff, source.MinDistance, source.MaxDistance) = (1, rolloff, 0, 10);
        source.Transform.Position = new(x, 0, z);
        engine.Step();

        Near.Equal(new Vector2(left, right), output.Hear(0.02f)[^1]);
    }

    [Fact]
    public void A_pile_of_sounds_stays_within_range()
    {
        for (int i = 0; i < 30; i++) Playing(Steady(0.5f));
        engine.Step();

        // Thirty sources at 0.5 would add up to 15.
        Assert.InRange(output.Hear(0.02f)[^1].X, 0.9f, 1);
    }

    [Fact]
    public void Nothing_waits_for_a_clip_that_is_still_being_made()
    {
        using var mayFinish = new ManualResetEventSlim();
        // If a step or the output waited for the clip, the wait would run out and leave 0.1 in
        // place of 0.5.
        var clip = new AudioClip("Slow", 1, samples => samples[0] = mayFinish.Wait(TimeSpan.FromSeconds(30)) ? 0.5f : 0.1f);
        Playing(clip);
        engine.Step();
        Assert.All(output.Hear(0.02f), frame => Assert.Equal(Vector2.Zero, frame));

        mayFinish.Set();
        clip.WaitForSamples();

        // Only the first sample is set, so hearing it shows that the sound starts from its
        // beginning once ready.
        Assert.Equal(0.5f, output.Hear(0.02f)[0].X);
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_reported_once()
    {
        var clip = new AudioClip("Broken", 1, _ => throw new InvalidOperationException("out of tune"));
        Assert.Throws<InvalidOperationException>(() => clip.WaitForSamples());
        Playing(clip);
        // Three frames give the failure the chance to be reported more than once.
        engine.Step(3);

        Assert.Contains("out of tune", Assert.Single(engine.TakeErrors()));
    }

    [Fact]
    public void A_loop_that_was_nowhere_for_a_frame_does_not_spoil_the_mix()
    {
        new SceneObject("Ears").Add<AudioListener>();
        // The source has no valid place, so it must add nothing. Moved onto the listener it is
        // heard in full again, 0.25 + 0.5, which a NaN kept in its gain would prevent.
        var lost = Playing(Steady(0.25f));
        (lost.Loop, lost.SpatialBlend, lost.Transform.Position) = (true, 1, new(float.NaN));
        Playing(Steady(0.5f));
        engine.Step();
        Assert.Equal(new(0.5f), output.Hear(0.1f)[^1]);

        lost.Transform.Position = Vector3.Zero;
        engine.Step();
        Assert.Equal(new(0.75f), output.Hear(0.1f)[^1]);
    }

    [Fact]
    public void A_shutdown_leaves_the_output_silent_and_ready_for_the_next_engine()
    {
        Playing(Steady(0.5f)).Loop = true;
        engine.Step().Engine.SetPaused(true);

        engine.Restart();
        Assert.Equal(Vector2.Zero, output.Hear(0.1f)[^1]);

        Playing(Steady(0.25f));
        engine.Step();
        // Exactly 0.25 means that neither the old loop at 0.5 nor the pause has carried over.
        Assert.Equal(new(0.25f), output.Hear(0.1f)[^1]);
    }

    static AudioClip Steady(float level) => Made(1, _ => level);

    static AudioClip Made(float length, Func<int, float> sampleAt)
    {
        var clip = new AudioClip("Test", length, samples =>
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = sampleAt(i);
        });
        // Waiting here keeps a test from listening before the samples exist.
        clip.WaitForSamples();
        return clip;
    }

    static AudioSource Playing(AudioClip clip)
    {
        var source = new SceneObject("Source").Add(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }
}
