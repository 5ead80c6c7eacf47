using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Replaces a file so that a failure or a crash leaves either the old content or the new, never a mixture.</summary>
internal static partial class AtomicFile
{
    /// <exception cref="IOException">The new content is not safely on the disk, and the old file is as it was.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        // A name of this process's own, so that another copy of the game cannot move or delete it halfway.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        var isMade = false;
        try
        {
            using (var handle = MakeTemporary(temporary))
            {
                isMade = true;
                RandomAccess.Write(handle, content, 0);
                FileCalls.FlushToDisk(handle, path);
            }

            // File.Move copies when the rename is refused, and a failure or a crash halfway leaves neither file whole.
            FileCalls.Replace(temporary, path);
            isMade = false;
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        finally
        {
            if (isMade)
                File.Delete(temporary);
        }
    }

    /// <summary>Removes the unfinished files that copies which died between writing and renaming left beside these files.</summary>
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

    /// <summary>
    /// A new file, made where nothing stood: a link there would lead the save out of the folder, and a pipe would hold it up.
    /// No save of ours leaves anything there, so what stands in the way is named and left as it is.
    /// </summary>
    private static SafeFileHandle MakeTemporary(string temporary)
    {
        try
        {
            return FileCalls.CreateNew(temporary);
        }
        catch (IOException) when (FileCalls.IdentifyAt(temporary) is not null)
        {
            throw new IOException($"Something stands at {temporary}, where the new file is written first: move it away.");
        }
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
