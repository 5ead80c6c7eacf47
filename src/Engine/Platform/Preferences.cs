using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Whole numbers, floats and texts by key, kept from one run to the next.</summary>
public sealed class Preferences
{
    /// <summary>Far more than all that the game stores here. A longer file is not ours, and is not read into memory.</summary>
    private const int LongestFile = 1 << 20;

    public const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private bool holdsDamagedFile;

    public Preferences(DataFolder folder)
    {
        this.folder = folder;
        try
        {
            if (folder.Read(FileName, LongestFile) is not { } read)
                return;

            // Some text editors begin a file with the mark, which the parser takes for text out of place.
            var content = read.AsMemory();
            if (content.Span.StartsWith(Encoding.UTF8.Preamble))
                content = content[Encoding.UTF8.Preamble.Length..];
            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException
            or InvalidDataException)
        {
            values.Clear();
            Log.Warning($"The preferences in {folder.PathOf(FileName)} cannot be read: they are set aside, and the defaults are used.");
            holdsDamagedFile = true;
            TrySetDamagedFileAside();
        }
    }

    /// <summary>After each attempt to write what was set: whether all of it is now on the disk.</summary>
    public event Action<bool>? Written;

    /// <summary>Whether something that was set has not reached the disk, as where the last write failed.</summary>
    public bool HasUnsavedChanges { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public void SetString(string key, string value)
    {
        values[key] = value;
        HasUnsavedChanges = true;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Whether all that was set is now on the disk.</summary>
    public bool Save()
    {
        if (!HasUnsavedChanges)
            return true;

        HasUnsavedChanges = !TryWrite();
        Written?.Invoke(!HasUnsavedChanges);
        return !HasUnsavedChanges;
    }

    private bool TryWrite()
    {
        if (holdsDamagedFile && !TrySetDamagedFileAside())
            return false;

        try
        {
            folder.Replace(FileName, Encode());
            return true;
        }
        catch (FolderNotHeldException)
        {
            // The lock has said why, once.
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The preferences cannot be written: {e.Message}");
            return false;
        }
    }

    private bool TrySetDamagedFileAside()
    {
        try
        {
            folder.SetAside(FileName);
            holdsDamagedFile = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged preferences cannot be set aside: {e.Message}");
        }

        return !holdsDamagedFile;
    }

    /// <exception cref="InvalidDataException">The file would be too long for the next start to read it.</exception>
    private byte[] Encode()
    {
        // Each character takes a byte at least. This also spares the writer a text too long for it, which it throws at.
        if (values.Sum(entry => (long)entry.Key.Length + entry.Value.Length) > LongestFile)
            throw TooLong();

        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        return buffer.Length <= LongestFile ? buffer.ToArray() : throw TooLong();
    }

    private static InvalidDataException TooLong() => new($"The file would be longer than the {LongestFile} bytes that a start reads.");
}
