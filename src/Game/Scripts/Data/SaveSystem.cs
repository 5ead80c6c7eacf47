namespace Halvecroft.Marlowick;

/// <summary>Save files in the data folder, by their names without the extension.</summary>
public static class SaveSystem
{
    /// <summary>Many times the fullest shop. A longer file is not one of ours, and is not read into memory.</summary>
    private const int LongestFile = 8 << 20;

    /// <summary>Replaces the file in one step: after a failure or a crash the old one is still there.</summary>
    public static void SaveData<T>(T data, string fileName)
        where T : class => AtomicFile.Write(PathOf(fileName), SaveWriter.Write(data));

    /// <summary>Nothing if there is no such file.</summary>
    /// <exception cref="InvalidDataException">What stands at the file's name does not hold a <typeparamref name="T"/>.</exception>
    public static T? LoadData<T>(string fileName)
        where T : class => RegularFile.Read(PathOf(fileName), LongestFile) is { } content ? SaveReader.Read<T>(content) : null;

    public static void Delete(string fileName) => File.Delete(PathOf(fileName));

    /// <summary>What tells one version of the file from the next; the default where there is none.</summary>
    public static (long Length, DateTime Written) StampOf(string fileName)
    {
        var file = new FileInfo(PathOf(fileName));
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : default;
    }

    /// <summary>Moves a file that cannot be read to a free name, where no save will replace it.</summary>
    public static void SetAside(string fileName) => KeptFile.SetAside(PathOf(fileName));

    /// <summary>Copies a file that had to be mended to a free name, where no save will replace it.</summary>
    public static void KeepOriginal(string fileName)
    {
        var path = PathOf(fileName);
        // Written as the save is, so that a power cut just after the save cannot leave the copy short.
        if (RegularFile.Read(path, LongestFile) is { } content)
            AtomicFile.Write(KeptFile.FreePathBeside(path, "original"), content);
    }

    /// <summary>Whether an exception comes from the disk or from a file's content, rather than from a fault of ours.</summary>
    public static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;

    public static string PathOf(string fileName) => $"{Host.Current.DataFolder}/{FileOf(fileName)}";

    /// <summary>The name of the file in the data folder.</summary>
    public static string FileOf(string fileName) => $"{fileName}.dat";
}
