/*
 * Supplies shared options and runs a finished command, turning the outcome into an exit code. A
 * value that an option's parser refuses becomes a parse error, which Run reports through Complain
 * as Misuse before the command's action starts. A StartUpException thrown by the action is
 * reported the same way, as Failure.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace ToteTown.Desktop;

/// <summary>What the game and its tools share on the command line: the window's options, and failing in one line.</summary>
public static class CommandLine
{
    public const int Failure = 1;
    public const int Misuse = 2;

    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = ParseSize,
    };

    /// <summary>
    /// There is no default, so leaving the option out gives null rather than a level. Case matters:
    /// "High" is refused.
    /// </summary>
    public static Option<QualityLevel?> QualityOption() => new("--quality")
    {
        Description = "High unless the graphics are drawn in software.",
        HelpName = "low|high",
        CustomParser = given => given.Tokens[0].Value switch
        {
            "low" => QualityLevel.Low,
            "high" => QualityLevel.High,
            _ => Refuse<QualityLevel?>(given, "--quality must be low or high."),
        },
    };

    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Action is System.CommandLine.Invocation.ParseErrorAction)
            return Complain($"{parsed.Errors[0].Message} See --help.", Misuse);

        try
        {
            // The library's own handler would swallow exceptions, so it is off: StartUpException
            // reaches the catch below, and others go on to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartUpException fault)
        {
            return Complain(fault.Message, Failure);
        }
    }

    public static int Complain(string message, int exitCode)
    {
        Console.Error.WriteLine($"{App.ProductName}: {message}");
        return exitCode;
    }

    static WindowSize ParseSize(ArgumentResult given) => WindowSize.Parse(given.Tokens[0].Value)
        ?? Refuse<WindowSize>(given, $"--size must be WxH, from {WindowSize.Smallest} to {WindowSize.Largest}.");

    /// <summary>
    /// The default returned only satisfies the parser's signature; the added error is what stops
    /// the command.
    /// </summary>
    static T? Refuse<T>(ArgumentResult given, string reason)
    {
        given.AddError(reason);
        return default;
    }
}
