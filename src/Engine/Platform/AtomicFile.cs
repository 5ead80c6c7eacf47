using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Replaces a file so that a failure or a crash leaves either the old content or the new, never a mixture.</summary>
public static partial class AtomicFile
{
    private const int ReadOnly = 0;

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        // A name of this process's own, so that another copy of the game cannot move or delete it halfway.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>
    /// The rename lives in the folder, and a power cut can undo it until the folder is on the disk as well. A file system
    /// that cannot flush a folder has still replaced the file, so a failure here is no failure of the write.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        // Windows keeps a rename in its journal, and has no way to open a folder for this.
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;

        _ = Sync(handle);
        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
