using System.Text.RegularExpressions;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Replaces a file so that a failure or a crash leaves either the old content or the new, never a mixture.</summary>
public static partial class AtomicFile
{
    /// <exception cref="IOException">The new content is not safely on the disk, and the old file is as it was.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        // A name of this process's own, so that another copy of the game cannot move or delete it halfway.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                FileCalls.FlushToDisk(stream, path);
            }

            // File.Move copies when the rename is refused, and a failure or a crash halfway leaves neither file whole.
            FileCalls.Replace(temporary, path);
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>
    /// Removes the unfinished files that copies which died between writing and renaming left beside these files. Only the
    /// copy that holds the folder may do this, as another one's file may be halfway.
    /// </summary>
    public static void RemoveLeftovers(string folder, IReadOnlyCollection<string> fileNames)
    {
        bool IsUnfinished(string name) => UnfinishedName().IsMatch(name)
            && fileNames.Any(file => name.StartsWith($"{file}.", StringComparison.Ordinal));

        string[] removed = [.. Directory.EnumerateFiles(folder, "*.tmp")
            .Select(path => Path.GetFileName(path))
            .Where(name => IsUnfinished(name) && TryDelete(Path.Combine(folder, name)))];
        if (removed.Length > 0)
            Log.Message($"Removed {removed.Length} unfinished file(s) that an earlier run left: {string.Join(", ", removed)}.");
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An unfinished file that an earlier run left cannot be removed: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// The rename lives in the folder, and a power cut can undo it until the folder is on the disk as well. The file has
    /// been replaced by then, so a failure here is no failure of the write.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        // Windows opens no folder for this.
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            using var handle = FileCalls.OpenToRead(folder) ?? throw new IOException($"{folder} is gone.");
            FileCalls.FlushToDisk(handle, folder);
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"A power cut may undo the save in {folder}: {e.Message}");
        }
    }

    /// <summary>What <see cref="Write"/> names its unfinished file: the name it replaces, a process id and ".tmp".</summary>
    [GeneratedRegex(@"\.[0-9]+\.tmp$")]
    private static partial Regex UnfinishedName();
}
