using System.Text;

namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// The folder of saves, settings, reminders and analytics. Every write and removal there passes through here, and each
/// asks the folder's lock first, so that a copy of the game that does not hold the folder changes nothing in it.
/// </summary>
public sealed class DataFolder(string path, IFolderLock? folderLock = null)
{
    private readonly IFolderLock folderLock = folderLock ?? new UnsharedFolder();

    public string Path { get; } = path;

    /// <summary>
    /// Makes the folder if it is not there, and names it as it stands now, every link on the way followed: a link that is
    /// later pointed elsewhere then leads no save into another folder.
    /// </summary>
    /// <exception cref="IOException">It cannot be made.</exception>
    public static string Make(string path) => FileCalls.RealPath(Directory.CreateDirectory(path).FullName);

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Nothing if nothing stands at the name.</summary>
    /// <exception cref="InvalidDataException">What stands there is no regular file, or is longer than <paramref name="longest"/> bytes.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public byte[]? Read(string name, int longest) => RegularFile.Read(PathOf(name), longest);

    /// <summary>Replaces the file in one step: after a failure or a crash the old one is still there.</summary>
    /// <exception cref="FolderNotHeldException">Another copy of the game may be writing here.</exception>
    /// <exception cref="IOException">The new content is not safely on the disk, and the old file is as it was.</exception>
    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        Hold();
        AtomicFile.Write(PathOf(name), content);
    }

    /// <summary>Keeps a copy of a file under a free name beside it, <c>name.reason</c>, where no write replaces it.</summary>
    /// <exception cref="FolderNotHeldException">Another copy of the game may be writing here.</exception>
    public void KeepCopy(string name, string reason, ReadOnlySpan<byte> content)
    {
        Hold();
        AtomicFile.Write(KeptFile.FreePathBeside(PathOf(name), reason), content);
    }

    /// <summary>Moves whatever stands at the name out of the way, to a free name beside it.</summary>
    /// <exception cref="FolderNotHeldException">Another copy of the game may be writing here.</exception>
    public void SetAside(string name)
    {
        Hold();
        KeptFile.SetAside(PathOf(name));
    }

    /// <exception cref="FolderNotHeldException">Another copy of the game may be writing here.</exception>
    public void Delete(string name)
    {
        Hold();
        File.Delete(PathOf(name));
    }

    /// <summary>Adds the text at the end of the file, which is made if it is not there, or first empties it.</summary>
    /// <exception cref="FolderNotHeldException">Another copy of the game may be writing here.</exception>
    /// <exception cref="IOException">Something other than a regular file stands at the name.</exception>
    public void Append(string name, string text, bool emptyingFirst = false)
    {
        Hold();
        using var handle = FileCalls.OpenOrCreate(PathOf(name), isForAppending: true, FileShare.ReadWrite);
        if (emptyingFirst)
            RandomAccess.SetLength(handle, 0);
        RandomAccess.Write(handle, Encoding.UTF8.GetBytes(text), RandomAccess.GetLength(handle));
    }

    /// <summary>
    /// Removes the unfinished files that copies which died between writing and renaming left beside these files. Only the
    /// copy that holds the folder may do this, as another one's file may be halfway.
    /// </summary>
    public void RemoveLeftovers(IReadOnlyCollection<string> names)
    {
        Hold();
        AtomicFile.RemoveLeftovers(Path, names);
    }

    private void Hold()
    {
        var hold = folderLock.TryHold();
        if (hold != FolderHold.Held)
            throw new FolderNotHeldException(hold, Path);
    }
}
