using System.Text.Json;

namespace ToteTown.Playtest.Tour;

/// <summary>One stretch of the tour, played on a new game. Every subclass is found by itself and named after its type.</summary>
public abstract class Chapter
{
    public static IReadOnlyList<Chapter> All { get; } =
    [
        .. typeof(Chapter).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
            .Select(type => (Chapter)Activator.CreateInstance(type)!)
            .OrderBy(chapter => chapter.Name, StringComparer.Ordinal),
    ];

    /// <summary>"first-steps" for a type named FirstStepsChapter.</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Chapter), ""));

    protected virtual PlaythroughOptions Options => new();

    public void RunHeadless() => Run(Options);

    public void RunIn(GameWindow window, string screenshotFolder) =>
        Run(Options with { Window = window, ScreenshotPrefix = Path.Combine(screenshotFolder, $"{Name}-") });

    protected abstract void Play(Playthrough play);

    void Run(PlaythroughOptions options)
    {
        using var play = new Playthrough(options);
        try
        {
            Play(play);
        }
        catch (PlaytestException)
        {
            play.Screenshot("failure");
            throw;
        }
    }
}
