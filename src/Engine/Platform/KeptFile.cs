namespace Halvecroft.Marlowick.Engine;

/// <summary>A file of the player's that must not be lost is kept under a free name beside it, which no write replaces.</summary>
internal static class KeptFile
{
    /// <summary>
    /// Moves whatever stands at the name, a link as it is, to <c>path.damaged</c>, else <c>path.damaged2</c>...
    /// </summary>
    /// <returns>Where it went; nothing if nothing stood there.</returns>
    public static string? SetAside(string path)
    {
        if (FileCalls.IdentifyAt(path) is null)
            return null;

        var aside = FreePathBeside(path, "damaged");
        FileCalls.Replace(path, aside);
        return aside;
    }

    /// <summary>A name beside the file at which nothing stands, not even a link that leads nowhere.</summary>
    public static string FreePathBeside(string path, string reason)
    {
        var freePath = $"{path}.{reason}";
        for (var number = 2; FileCalls.IdentifyAt(freePath) is not null; number++)
            freePath = $"{path}.{reason}{number}";
        return freePath;
    }
}
