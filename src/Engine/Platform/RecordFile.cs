using System.Text.Json.Nodes;

namespace Halvecroft.Marlowick.Engine;

/// <summary>A file with one JSON object to a line. Nothing depends on it, so a failure to write it is only a warning.</summary>
internal sealed class RecordFile(string path)
{
    private readonly Lock gate = new();

    public bool Append(JsonObject record) => TryWrite(() => File.AppendAllText(path, record.ToJsonString() + "\n"));

    public bool Create() => TryWrite(() => File.AppendAllText(path, ""));

    public bool Clear() => TryWrite(() => File.WriteAllText(path, ""));

    private bool TryWrite(Action write)
    {
        try
        {
            lock (gate)
                write();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be written: {e.Message}");
            return false;
        }
    }
}
