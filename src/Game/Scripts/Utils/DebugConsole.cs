/*
 * Listens to the log from its first frame until it is destroyed, and rewrites the label from a
 * short queue at each new entry.
 */
namespace Halvecroft.Marlowick;

/// <summary>Shows the latest lines of the log on the screen.</summary>
public sealed class DebugConsole : Component
{
    private readonly Queue<string> logQueue = new();
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public required Label logText { private get; init; }
    public int maxLogs { private get; init; } = 10;

    protected override void OnFirstFrame() => Log.Written += Show;

    protected override void OnDestroy() => Log.Written -= Show;

    private void Show(LogEntry entry)
    {
        // Entries from other threads, such as the analytics callback in AddsAndReview, are
        // dropped, so queue and label are touched by one thread.
        if (Environment.CurrentManagedThreadId != mainThread)
            return;

        logQueue.Enqueue($"[{entry.Level}] {entry.Text}");
        if (logQueue.Count > maxLogs)
            logQueue.Dequeue();
        logText.Text = string.Join('\n', logQueue);
    }
}
