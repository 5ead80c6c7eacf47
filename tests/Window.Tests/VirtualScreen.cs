using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Window.Tests;

/// <summary>An X server of the test's own, with a folder for whatever the test writes.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private const int ClientMessage = 33;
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

    /// <summary>Whether the process shows a window, whatever else covers the screen.</summary>
    public bool ShowsWindowOf(Process process)
    {
        var start = new ProcessStartInfo("xdotool", $"search --onlyvisible --pid {process.Id}")
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        };
        using var tool = Process.Start(start)!;
        tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    /// <summary>Moves the mouse to the point, and names the window that it is then over.</summary>
    public string WindowAt(int x, int y) =>
        Run($"mousemove {x} {y} getmouselocation --shell").Split('\n').Single(line => line.StartsWith("WINDOW=", StringComparison.Ordinal));

    /// <summary>Asks a window named by <see cref="WindowAt"/> to close, as its frame does at the player's click.</summary>
    public void Close(string window)
    {
        var display = OpenDisplay(Display);
        Assert.NotEqual(0, display);
        long[] message =
        [
            ClientMessage, 0, 1, display, long.Parse(window.Split('=')[1]), InternAtom(display, "WM_PROTOCOLS", false),
            32, InternAtom(display, "WM_DELETE_WINDOW", false), 0, 0, 0, 0, .. new long[12],
        ];
        Assert.NotEqual(0, SendEvent(display, message[4], false, 0, message));
        _ = CloseDisplay(display);
    }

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

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial long InternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    /// <param name="message">An XEvent; for a client message: type, serial, sent, display, window, kind, format, data.</param>
    [LibraryImport("libX11.so.6", EntryPoint = "XSendEvent")]
    private static partial int SendEvent(
        nint display, long window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, long[] message);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
