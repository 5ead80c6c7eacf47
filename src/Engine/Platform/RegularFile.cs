namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Reads a file of the player's, at whose name anything may stand: a pipe, a device, a folder or a link to one of them.
/// Only a regular file is taken, no read waits, and none goes past the bound that its caller sets.
/// </summary>
internal static class RegularFile
{
    /// <summary>Nothing if nothing stands at the name.</summary>
    /// <exception cref="InvalidDataException">What stands there is no regular file, or is longer than <paramref name="longest"/> bytes.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[]? Read(string path, int longest)
    {
        using var handle = FileCalls.OpenToRead(path);
        if (handle is null)
            return null;

        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek || FileCalls.Identify(handle)?.Kind is not (FileKind.Regular or null)
            || File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
        {
            throw new InvalidDataException($"{path} is no regular file.");
        }

        var shownLength = stream.Length;
        if (shownLength > longest)
            throw new InvalidDataException($"{path} is longer than {longest} bytes.");

        // A device gives what it likes whatever length it shows, and asking for one byte more than that gives it away.
        var content = new byte[shownLength + 1];
        var length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        if (length != shownLength)
            throw new InvalidDataException($"{path} is no regular file, or it changed while it was read.");
        return content[..length];
    }
}
