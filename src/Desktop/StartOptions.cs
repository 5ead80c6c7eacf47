/*
 * Turns the command line into a StartOptions and hands it to the caller's function, whose result
 * becomes the exit code. Parse declares the options and lets the library check them, with
 * ParseSize and IsSide reading the window's size. Wrong arguments never reach the function: they
 * print to the error stream and return BadUsage.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record StartOptions(bool Touch, int? Slot, string? DataFolder, (int Width, int Height) Size, bool Announce)
{
    private const int BadUsage = 2;
    private const int LongestSide = 8192;

    /// <summary>Calls <paramref name="play"/>, unless the arguments ask for help or are wrong. Returns the exit code.</summary>
    public static int Parse(string[] arguments, Func<StartOptions, int> play)
    {
        Option<bool> touch = new("--touch") { Description = "Use the touch controls; the mouse acts as a finger" };
        Option<int?> slot =
            new("--slot") { HelpName = "N", Description = $"Go straight into save slot 1 to {SaveSlot.Count}" };
        Option<string> folder = new("--data-dir") { HelpName = "DIR", Description = "Keep saves and preferences in this folder" };
        Option<(int, int)?> size =
            new("--size") { HelpName = "WxH", Description = "The window's size", CustomParser = ParseSize };
        Option<bool> announce = new("--announce") { Description = "Print a line once the first frame shows", Hidden = true };
        // The text itself is compared, so 01 is refused although it reads as a number.
        slot.AcceptOnlyFromAmong([.. Enumerable.Range(1, SaveSlot.Count).Select(number => $"{number}")]);

        RootCommand command = new("Brennavo: run your own computer shop.") { touch, slot, folder, size, announce };
        command.SetAction(given => play(new StartOptions(
            given.GetValue(touch),
            given.GetValue(slot),
            given.GetValue(folder),
            given.GetValue(size) ?? (1280, 720),
            given.GetValue(announce))));

        var result = command.Parse(arguments);
        var isWrong = result.Action is ParseErrorAction;
        // With the library's handler off, an exception from play passes through to the caller of
        // Parse.
        var exitCode = result.Invoke(new InvocationConfiguration
        {
            Output = isWrong ? Console.Error : Console.Out,
            EnableDefaultExceptionHandler = false,
        });
        return isWrong ? BadUsage : exitCode;
    }

    /// <summary>
    /// Takes exactly two parts around a small x, so 1280x720x1 and 1280X720 both fail. The error
    /// added here is what stops play from running; the null alone would mean the default size.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var first, var second]
            && IsSide(first, GameWindow.LeastWidth, out var width) && IsSide(second, GameWindow.LeastHeight, out var height))
            return (width, height);

        argument.AddError($"A size looks like 1280x720, and is at least {GameWindow.LeastWidth}x{GameWindow.LeastHeight}.");
        return null;
    }

    /// <summary>
    /// Both limits are allowed: 8192 passes and 8193 does not. A number too big for an int fails to
    /// parse rather than wrapping round. The side is meaningful only when this returns true.
    /// </summary>
    private static bool IsSide(string text, int least, out int side) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out side) && side >= least && side <= LongestSide;
}
