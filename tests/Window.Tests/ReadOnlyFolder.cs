using System.Diagnostics;
using System.Runtime.Versioning;

namespace Halvecroft.Marlowick.Window.Tests;

/// <summary>
/// A folder that the game cannot write, for any user: root writes where the permissions forbid it, so for root it is a
/// read-only disk, and for anyone else a folder without write permission.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string path;

    private ReadOnlyFolder(string path) => this.path = path;

    public static ReadOnlyFolder Make(string path)
    {
        if (!Environment.IsPrivilegedProcess)
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        else
            Assert.SkipUnless(Command("mount", "-t", "tmpfs", "-o", "ro", "tmpfs", path) == 0, "This root may not mount a disk.");
        return new ReadOnlyFolder(path);
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            Command("umount", path);
        else
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static int Command(string name, params string[] arguments)
    {
        using var command = Process.Start(name, arguments);
        command.WaitForExit();
        return command.ExitCode;
    }
}
