using System.CommandLine;
using System.Diagnostics;

namespace ToteTown.Playtest.Tour;

/// <summary>Plays the chapters in the real window and keeps their screenshots.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the screenshots go." };
        var only = new Option<string[]>("--only") { Description = "Play just this chapter. May be repeated." };
        only.AcceptOnlyFromAmong([.. Chapter.All.Select(chapter => chapter.Name)]);
        var size = CommandLine.SizeOption();
        var quality = CommandLine.QualityOption();

        var command = new Command("tour", "Play through the game and take screenshots.") { folder, only, size, quality };
        command.SetAction(given => Run(
            Chapter.All.Where(chapter => given.GetValue(only) is not { Length: > 0 } names || names.Contains(chapter.Name)),
            new WindowOptions(given.GetValue(size), given.GetValue(quality)),
            given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(IEnumerable<Chapter> chapters, WindowOptions options, DirectoryInfo folder)
    {
        using var window = new GameWindow(options, waitsForDisplay: false);
        folder.Create();
        int failures = chapters.Count(chapter => !Passes(chapter, window, folder));
        return failures == 0 ? 0 : CommandLine.Failure;
    }

    static bool Passes(Chapter chapter, GameWindow window, DirectoryInfo folder)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            chapter.RunIn(window, folder.FullName);
            Console.WriteLine($"{chapter.Name}: passed in {watch.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{chapter.Name}: FAILED: {fault}");
            return false;
        }
    }
}
