/*
 * Hands the command-line arguments to a root command, under which each way of playing the game is
 * a subcommand.
 */
using System.CommandLine;
using ToteTown.Playtest.Bench;
using ToteTown.Playtest.Pace;
using ToteTown.Playtest.Safety;
using ToteTown.Playtest.Tour;

// The number returned here becomes the exit code of the process.
return CommandLine.Run(
    new RootCommand("Plays the real game, as a player would.")
    {
        TourCommand.Create(),
        BenchCommand.Create(),
        PaceCommand.Create(),
        MonkeyCommand.Create(),
        HostileCommand.Create(),
        KillCommand.Create(),
    },
    args);
