/*
 * Checks the samples of the effects and the music theme against limits for loudness, peak and
 * clicks. Effects are collected by reflection from the public fields of Sfx, so a new field is
 * tested without being listed here.
 */
namespace ToteTown.Tests.Sounds;

public sealed class SoundContentTests
{
    /// <summary>
    /// A field may hold one clip or a collection of them; another type fails the cast.
    /// </summary>
    static IEnumerable<AudioClip> Effects => typeof(Sfx).GetFields()
        .Select(member => member.GetValue(null))
        .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]);

    [Fact]
    public void Every_effect_is_audible_unclipped_and_without_a_click_at_either_end() => Assert.All(Effects, clip =>
    {
        float[] samples = [.. clip.WaitForSamples()];
        Assert.InRange(Loudness(samples), 0.015, 0.25);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.8f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -0.002f, 0.002f));
    });

    [Fact]
    public void The_music_never_falls_silent_stays_under_the_effects_and_joins_without_a_click()
    {
        float[] samples = [.. Music.Theme.WaitForSamples()];
        double usualEffect = Effects.Average(clip => Loudness([.. clip.WaitForSamples()]));

        Assert.True(Music.Theme.Length >= 30);
        Assert.All(samples.Chunk(2 * AudioClip.SampleRate), stretch => Assert.InRange(Loudness(stretch), 0.01, usualEffect));
        // When the theme loops, its last sample is followed by its first, and a jump between them
        // would click.
        Assert.InRange(samples[0] - samples[^1], -0.002f, 0.002f);
    }

    /// <summary>
    /// Root mean square: samples of 0.3 and -0.3 give 0.3, though their average is 0.
    /// </summary>
    static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
