using System.Text.Json.Nodes;

namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// A file of the data folder with one JSON object to a line. Nothing depends on it, so a failure to write it is only a
/// warning, given once for each reason.
/// </summary>
internal sealed class RecordFile(DataFolder folder, string name)
{
    private readonly Lock gate = new();
    private string? warned;

    public bool Append(JsonObject record) => TryWrite(record.ToJsonString() + "\n");

    public bool Create() => TryWrite("");

    public bool Clear() => TryWrite("", emptyingFirst: true);

    private bool TryWrite(string text, bool emptyingFirst = false)
    {
        lock (gate)
        {
            try
            {
                folder.Append(name, text, emptyingFirst);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                var why = $"{folder.PathOf(name)} cannot be written: {e.Message}";
                if (why != warned)
                    Log.Warning(why);
                warned = why;
                return false;
            }
        }
    }
}
