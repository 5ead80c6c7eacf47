namespace Halvecroft.Marlowick.Engine;

/// <summary>A file of the player's that must not be lost is kept under a free name beside it, which no write replaces.</summary>
public static class KeptFile
{
    /// <summary>
    /// Moves a file that cannot be read, or a folder that stands at its name, to <c>path.damaged</c>, else
    /// <c>path.damaged2</c>...
    /// </summary>
    public static void SetAside(string path)
    {
        if (Directory.Exists(path))
            Directory.Move(path, FreePathBeside(path, "damaged"));
        else if (File.Exists(path))
            File.Move(path, FreePathBeside(path, "damaged"));
    }

    public static string FreePathBeside(string path, string reason)
    {
        var freePath = $"{path}.{reason}";
        for (var number = 2; Path.Exists(freePath); number++)
            freePath = $"{path}.{reason}{number}";
        return freePath;
    }
}
