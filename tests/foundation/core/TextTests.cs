/*
 * Calls small text, number, angle and colour helpers and compares their results with expected
 * values in batches. xUnit builds a new instance per test, so each runs on its own engine,
 * disposed afterwards.
 */
namespace ToteTown.Tests;

public sealed class TextTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Texts_are_cut_by_words_and_durations_are_padded()
    {
        const string words = "  one two  three ";
        // CutWords drops the given number of words from the start and the end, and yields an empty
        // text when none remain or a count is negative. Doubled separators between kept words
        // survive.
        Assert.Equal(["two", "", "", "two  three", "one two  three", "", "b,,c"],
        [
            words.CutWords(1, 1), words.CutWords(2, 1), words.CutWords(-1, 0),
            words.TakeWordAfter(2), words.TakeWordBefore(9), words.TakeWordBefore(0), "a,b,,c,".CutWords(',', 1, 0),
        ]);
        Assert.Equal(("62:05", "01:02:05", "05:25"),
            (3725.9f.ToMinuteFormat(), 3725.GetHourFormat(), 5.25f.ToMilisecondFormat()));
        // Angles compare the short way round: from 10, 350 lies 20 degrees back across zero.
        Assert.Equal((1, -1), (350f.CompareAngle(10), 10f.CompareAngle(350)));
        Assert.True(Color.FromHsv(0.1f, 0.6f, 0.8f).GetOppositeColor().SameHexaCode(Color.FromHsv(0.6f, 0.6f, 0.8f)));
    }

    [Fact]
    public void Texts_are_filled_but_never_cut_and_numbers_are_rounded_for_show()
    {
        using var culture = new DeviceCulture("en-US");

        Assert.Equal(["007", "7..", "1234", "00:01:05", "12%", "tote_town"],
        [
            "7".FillBefore("0", 3), "7".FillAfter(".", 3), "1234".FillBefore("0", 3),
            65.9f.GetHourFormat(), 0.125f.ToPercent(0), GameExtensions.ProductNameSimplified,
        ]);
        // 1048576 is 1024 times 1024, and one byte more already counts as a second megabyte.
        Assert.Equal((1, 2), (1048576L.GetMbSize(), 1048577L.GetMbSize()));
        Assert.Equal([false, true, true, false], new[] { 1, 2, 4, 5 }.Select(each => each.InRange(new Pair<int, int>(2, 4))));
    }
}
