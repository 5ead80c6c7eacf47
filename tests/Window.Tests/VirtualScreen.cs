using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Window.Tests;

/// <summary>An X server of the test's own, with a folder for whatever the test writes.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int PixelBytes = 640 * 360 * 4;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brennavo-");
    private readonly Process server;

    public VirtualScreen()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        string[] arguments = ["-displayfd", "1", "-screen", "0", "640x360x24", "-nolisten", "tcp", "-noreset", "-fbdir", Folder];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }
    public string Folder => folder.FullName;

    public static void Signal(Process process, string name) =>
        Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    /// <summary>Moves the mouse and presses keys with xdotool.</summary>
    public void Do(string commands) => Run(commands);

    /// <summary>Moves the mouse to the point, and names the window that it is then over.</summary>
    public string WindowAt(int x, int y) =>
        Run($"mousemove {x} {y} getmouselocation --shell").Split('\n').Single(line => line.StartsWith("WINDOW=", StringComparison.Ordinal));

    public int CountColors()
    {
        var dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(^PixelBytes..)).ToArray().Distinct().Count();
    }

    public void Dispose()
    {
        Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private string Run(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }
}
