/*
 * Defines the "bench" command, which measures one world with its house full. Its action opens a
 * window, starts a playthrough prepared by the chosen venue, moves to the busiest view and
 * multiplies the characters. FrameMeter measures that scene first; the optional screenshot and the
 * soak come afterwards, so that neither weighs on the frame times. Figure carries each result to
 * Print.
 */
using System.CommandLine;

namespace ToteTown.Playtest.Bench;

/// <summary>Measures the game in the real window, and prints one "name value" a line.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var world = new Option<string>("--world") { DefaultValueFactory = _ => WorkerWorld.SceneName };
        // Refusing other names here lets the action look the venue up with Single, which also
        // needs each venue to have a world of its own.
        world.AcceptOnlyFromAmong([.. Venue.All.Select(venue => venue.World)]);
        var crowd = new Option<int>("--crowd")
        {
            Description = "Multiply the number of characters.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        // Without the option the value is 0, which is passed on to Soak.Run as it is.
        var soak = new Option<int>("--soak")
        {
            Description = "Then play on for this many game minutes, and report the memory every ten.",
            HelpName = "MINUTES",
        };
        var screenshot = new Option<string>("--screenshot")
        {
            Description = "Keep a picture of the measured view, as NAME.png.",
            HelpName = "NAME",
        };
        var size = CommandLine.SizeOption();
        var quality = CommandLine.QualityOption();

        var command = new Command("bench", "Measure a full house at the busiest view.")
        {
            world, quality, crowd, size, soak, screenshot,
        };
        command.SetAction(given =>
        {
            // Disposal runs in reverse order, so the playthrough ends before the window it was
            // given.
            using var window = new GameWindow(new(given.GetValue(size), given.GetValue(quality)), waitsForDisplay: false);
            var venue = Venue.All.Single(each => each.World == given.GetValue(world));
            using var play = new Playthrough(new() { Window = window, Prepare = venue.FillHouse });
            play.Start();
            venue.GoToBusiestView(play);
            venue.Multiply(play, given.GetValue(crowd));

            Print(FrameMeter.Measure(play, window));
            if (given.GetValue(screenshot) is { } name) play.Screenshot(name);
            Print(Soak.Run(play, venue, given.GetValue(soak)));
        });
        return command;
    }

    static void Print(IEnumerable<Figure> figures)
    {
        // The invariant culture keeps the decimal point on every machine, for whatever reads the
        // lines: 16.6667 prints as 16.67, and 60 as 60.
        foreach (var (name, value) in figures) Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
    }
}

readonly record struct Figure(string Name, double Value)
{
    /// <summary>
    /// Rounds to whole units of 1024 * 1024 bytes: 1,572,864 bytes are 1.5, and become 2.
    /// </summary>
    public static Figure Megabytes(string name, long bytes) => new(name, Math.Round(bytes / (1024.0 * 1024)));
}
