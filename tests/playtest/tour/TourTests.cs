/*
 * Plays each tour chapter as a case of its own, found again by its name, which must therefore be
 * unique.
 */
using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Tour;

public sealed class TourTests
{
    public static TheoryData<string> Chapters => [.. Chapter.All.Select(chapter => chapter.Name)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Each_chapter_plays_to_its_end_without_a_window(string name) =>
        Chapter.All.Single(chapter => chapter.Name == name).RunHeadless();
}
