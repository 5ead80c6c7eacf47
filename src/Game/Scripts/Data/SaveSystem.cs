namespace Halvecroft.Marlowick;

/// <summary>Save files in the data folder, by their names without the extension.</summary>
public static class SaveSystem
{
    /// <summary>Many times the fullest shop. A longer file is not one of ours, and is not read into memory.</summary>
    private const int LongestFile = 8 << 20;

    private static DataFolder Folder => Host.Current.Folder;

    /// <summary>Replaces the file in one step: after a failure or a crash the old one is still there.</summary>
    /// <returns>What was written.</returns>
    public static byte[] SaveData<T>(T data, string fileName)
        where T : class
    {
        var content = SaveWriter.Write(data);
        Folder.Replace(FileOf(fileName), content);
        return content;
    }

    /// <summary>Nothing if there is no such file.</summary>
    /// <exception cref="InvalidDataException">What stands at the file's name does not hold a <typeparamref name="T"/>.</exception>
    public static T? LoadData<T>(string fileName)
        where T : class => Read(fileName) is { } content ? SaveReader.Read<T>(content) : null;

    /// <summary>The file as it stands; nothing if there is no such file.</summary>
    /// <exception cref="InvalidDataException">What stands at the file's name is no file of ours.</exception>
    public static byte[]? Read(string fileName) => Folder.Read(FileOf(fileName), LongestFile);

    public static void Delete(string fileName) => Folder.Delete(FileOf(fileName));

    /// <summary>Moves a file that cannot be read to a free name, where no save will replace it.</summary>
    public static void SetAside(string fileName) => Folder.SetAside(FileOf(fileName));

    /// <summary>Copies a file that had to be mended to a free name, where no save will replace it.</summary>
    public static void KeepOriginal(string fileName)
    {
        // Written as the save is, so that a power cut just after the save cannot leave the copy short.
        if (Read(fileName) is { } content)
            Folder.KeepCopy(FileOf(fileName), "original", content);
    }

    /// <summary>Whether an exception comes from the disk or from a file's content, rather than from a fault of ours.</summary>
    public static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;

    public static string PathOf(string fileName) => Folder.PathOf(FileOf(fileName));

    /// <summary>The name of the file in the data folder.</summary>
    public static string FileOf(string fileName) => $"{fileName}.dat";
}
