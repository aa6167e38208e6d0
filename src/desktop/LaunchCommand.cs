/*
 * Declares the game's options, gathers their values into a LaunchOptions and passes it to the play
 * callback. Nothing is parsed until CommandLine.Run at the end, which calls the action only if the
 * arguments are valid, and whose exit code is returned.
 */
using System.CommandLine;

namespace ToteTown.Desktop;

/// <summary>The game's command line.</summary>
static class LaunchCommand
{
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DiskFolder.DefaultPath,
        };
        var size = CommandLine.SizeOption();
        var quality = CommandLine.QualityOption();
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen. F11 switches." };
        // Nullable, so that "--seed 0" stays 0 and only a missing seed is replaced by a random one
        // below.
        var seed = new Option<int?>("--seed") { Description = "Make chance repeat from run to run.", HelpName = "N" };
        var developerKeys = new Option<bool>("--developer-keys") { Description = "Switch on the developers' shortcuts." };
        var scene = new Option<string>("--scene") { Description = "Open this scene in place of the game.", HelpName = "NAME" };

        var command = new RootCommand(App.ProductName) { dataDirectory, size, fullScreen, quality, seed, developerKeys, scene };
        // The random seed is drawn here, so the options always carry the number in use and a run
        // can be repeated from it.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDirectory),
            new WindowOptions(given.GetValue(size), given.GetValue(quality), given.GetValue(fullScreen)),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(developerKeys),
            given.GetValue(scene))));
        return CommandLine.Run(command, arguments);
    }
}
