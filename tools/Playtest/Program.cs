/*
 * Builds a command line with three commands, tour, soak and bench, and runs the one that the
 * arguments name. Each builder makes its options, ties them to an action that reads them back from
 * the parse result, and returns the command for Main to collect. What Invoke returns becomes the
 * exit code, and the soak sets its own, 0 or 1, so that a script can tell whether the play failed.
 */
using System.CommandLine;

namespace Halvecroft.Marlowick.Playtest;

/// <summary>The commands that play the game without a player.</summary>
internal static class Program
{
    private static int Main(string[] arguments) =>
        new RootCommand("Plays Brennavo by script.") { TourCommand(), SoakCommand(), BenchCommand() }.Parse(arguments).Invoke();

    private static Command TourCommand()
    {
        Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go" };
        Command command = new("tour", "A picture of every place and screen, in both control modes") { folder };
        command.SetAction(given =>
        {
            // Each mode gets a tour of its own, disposed at the end of the loop's body, before the
            // next one starts.
            foreach (var mode in Enum.GetValues<ControlMode>())
            {
                using var tour = new Tour(given.GetRequiredValue(folder), mode);
                tour.Take();
            }
        });
        return command;
    }

    private static Command SoakCommand()
    {
        Option<int> days = new("--days") { Description = "How many days to play", DefaultValueFactory = _ => 10 };
        Option<int> seed = new("--seed") { Description = "The same seed plays the same game", DefaultValueFactory = _ => 1 };
        Command command = new("soak", "Long random play, with the books checked") { days, seed };
        command.SetAction(given => RunSoak(given.GetValue(days), given.GetValue(seed)));
        return command;
    }

    private static Command BenchCommand()
    {
        Option<bool> crowdedFirst = new(Benchmark.CrowdedFirstOption)
        {
            Description = "Only the first crowded load, which the bench times in a process of its own",
            Hidden = true,
        };
        Option<bool> neatFirst = new(Benchmark.NeatFirstOption)
        {
            Description = "Only the first load of neat stacks, which the bench times in a process of its own",
            Hidden = true,
        };
        Command command = new("bench", "The speed figures, one to a line; needs a display and a release build")
        {
            crowdedFirst,
            neatFirst,
        };
        // The invariant culture keeps a decimal point on every machine, so the lines can be
        // parsed: 12.5 prints as 12.5, and 3 without decimals.
        var bench = new Benchmark((key, value) => Console.WriteLine(FormattableString.Invariant($"{key} {value:0.##}")));
        command.SetAction(given =>
        {
            // The first flag wins if both are given.
            if (given.GetValue(crowdedFirst))
                bench.MeasureCrowdedFirst();
            else if (given.GetValue(neatFirst))
                bench.MeasureNeatFirst();
            else
                bench.Measure();
        });
        return command;
    }

    /// <summary>
    /// Stops at the first exception, whatever its type, and turns it into exit code 1. The try
    /// block lies inside the scope of the soak, so its frame count can still be read in the
    /// handler.
    /// </summary>
    private static int RunSoak(int days, int seed)
    {
        using var soak = new Soak(seed);
        try
        {
            // A count of zero or less plays no day and still ends with the list of chores and code
            // 0.
            for (var day = 1; day <= days; day++)
            {
                soak.PlayDay();
                var data = DataManager.Instance.Data;
                Console.WriteLine(
                    $"day {day}: ${data.PlayerMoney:N2}, level {data.CurrentLevel}, mission {data.CurrentMission?.MissionID}");
            }

            Console.WriteLine(string.Join(", ", soak.Shopkeeper.Done.Select(chore => $"{chore.Key} {chore.Value}")));
            return 0;
        }
        catch (Exception fault)
        {
            // The seed is printed so that the same game can be played again with --seed.
            Console.Error.WriteLine($"Seed {seed} failed at frame {soak.Frames}: {fault}");
            return 1;
        }
    }
}
