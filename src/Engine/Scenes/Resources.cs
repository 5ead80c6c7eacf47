namespace Halvecroft.Marlowick.Engine;

/// <summary>Data assets and templates, found by path or by folder.</summary>
public sealed class Resources
{
    private readonly List<(string Path, object Asset)> entries = [];

    /// <summary>Files an asset under a path such as "Folder/Name".</summary>
    public Resources Add(string path, object asset)
    {
        entries.Add((path, asset));
        return this;
    }

    public Resources AddAll<T>(string folder, IEnumerable<T> assets)
        where T : class
    {
        foreach (var asset in assets)
            Add($"{folder}/{asset}", asset);
        return this;
    }

    public T? Load<T>(string path)
        where T : class => Matching<T>(filed => filed == path).FirstOrDefault();

    /// <summary>The folder's assets of that type, in the order they were added.</summary>
    public List<T> LoadAll<T>(string folder)
        where T : class => [.. Matching<T>(filed => filed.StartsWith(folder + "/", StringComparison.Ordinal))];

    private IEnumerable<T> Matching<T>(Func<string, bool> isWanted) =>
        entries.Where(entry => isWanted(entry.Path)).Select(entry => entry.Asset).OfType<T>();
}
