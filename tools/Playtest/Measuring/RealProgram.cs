/*
 * Runs the game as a separate dotnet process, timed from just before its launch to its first line
 * of output, and kills it on disposal.
 */
using System.Diagnostics;
using Halvecroft.Marlowick.Desktop;

namespace Halvecroft.Marlowick.Playtest;

/// <summary>The game in a process of its own, from its first frame until it is disposed of.</summary>
public sealed class RealProgram : IDisposable
{
    private readonly Process process;

    public RealProgram(string dataFolder, params string[] options)
    {
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--announce", "--data-dir", dataFolder, .. options];
        var start = Stopwatch.GetTimestamp();
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // ReadLine blocks until the game writes a line; null means that its output closed without
        // one.
        if (process.StandardOutput.ReadLine() is null)
            throw new PlaytestException("The game ended before its first frame.");
        MillisecondsToFirstFrame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public double MillisecondsToFirstFrame { get; }

    public double PeakMegabytesAfter(TimeSpan play)
    {
        // The wait is also the playing time: false means that the game ran for all of it.
        if (process.WaitForExit(play))
            throw new PlaytestException("The game ended by itself.");

        // Drops figures that the Process object may have cached, so that the peak covers the time
        // just played.
        process.Refresh();
        return process.PeakWorkingSet64 / 1e6;
    }

    public void Dispose()
    {
        // Kill does not wait for the end, so WaitForExit keeps the next start from overlapping
        // this one on the same data folder.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
