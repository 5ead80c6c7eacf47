using System.Diagnostics;

namespace Halvecroft.Marlowick.Engine.Tests;

/// <summary>Something other than a file of the game's at a name in the data folder, put there by the player or another program.</summary>
internal static class Obstacle
{
    public const string Precious = "precious other file";

    /// <summary>As a file kept on a drive that is not mounted.</summary>
    public const string Nowhere = "/nonexistent/drive/file";

    public const string EndlessDevice = "/dev/zero";

    public static readonly string[] Kinds =
        ["pipe", "link to a file elsewhere", "link to nowhere", "link to the null device", "link to an endless device", "folder"];

    /// <returns>The file that a link leads to, which nothing may change.</returns>
    public static string Put(string kind, string path)
    {
        var elsewhere = Path.Combine(Path.GetDirectoryName(path)!, "..", $"{Path.GetFileName(path)}.elsewhere");
        File.WriteAllText(elsewhere, Precious);
        switch (kind)
        {
            case "pipe":
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case "link to a file elsewhere":
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(path, Nowhere);
                break;
            case "link to the null device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "link to an endless device":
                File.CreateSymbolicLink(path, EndlessDevice);
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        return elsewhere;
    }
}
