/*
 * Turns the arguments into LaunchOptions and passes them to the play delegate, whose result
 * becomes the exit code. ParseSize and ParseQuality report a bad value by adding an error to the
 * argument, and Run looks at the errors before it invokes anything, so play never starts on a bad
 * option.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tobble.Desktop;

/// <summary>Reads the program's options, and answers a bad one with a single line.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that DesktopGame.Run returns when the game fails.
    /// </summary>
    private const int BadUsage = 2;
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save and the log are kept",
            HelpName = "DIR",
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The size of the window in pixels",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var quality = new Option<GraphicsTier?>("--quality")
        {
            Description = "The quality of the picture",
            HelpName = "low|medium|high",
            CustomParser = ParseQuality,
        };
        var command = new RootCommand($"{App.ProductName}: take the city, turf by turf.") { dataFolder, size, quality };
        // An option left out arrives as null, which leaves the choice to the game.
        command.SetAction(given =>
            play(new LaunchOptions(given.GetValue(dataFolder), given.GetValue(size), given.GetValue(quality)))
        );

        var parsed = command.Parse(arguments);
        // With the default handler off, an exception from play reaches the caller of Run. The null
        // timeout leaves termination signals to the game, which has its own QuitSignals.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );
        Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help.");
        return BadUsage;
    }

    /// <summary>Also for the tools' options of a window's size.</summary>
    internal static (int, int)? ParseSize(ArgumentResult argument)
    {
        // "540x960" gives (540, 960). "540x960x2" has three parts, "540X960" only one, and
        // "100x960" a side below the smallest, so all three are refused.
        if (
            argument.Tokens[0].Value.Split('x') is [var width, var height]
            && Side(width) is { } w
            && Side(height) is { } h
        )
            return (w, h);
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }

    private static GraphicsTier? ParseQuality(ArgumentResult argument)
    {
        // The match is exact, so "High" is refused.
        GraphicsTier? tier = argument.Tokens[0].Value switch
        {
            "low" => GraphicsTier.Tier1,
            "medium" => GraphicsTier.Tier2,
            "high" => GraphicsTier.Tier3,
            _ => null,
        };
        if (tier is null)
            argument.AddError("--quality takes low, medium or high.");
        return tier;
    }
}
