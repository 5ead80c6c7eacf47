namespace Halvecroft.Marlowick.Engine;

/// <summary>Appends events to a file of the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(DataFolder folder, TimeProvider calendar) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly RecordFile file = new(folder, FileName);

    /// <summary>The last check of the dependencies, with its callback.</summary>
    public Task Checking { get; private set; } = Task.CompletedTask;

    public void CheckDependencies(Action<AnalyticsStatus> completed) =>
        Checking = Task.Run(() => completed(file.Create() ? AnalyticsStatus.Available : AnalyticsStatus.Unavailable));

    public void LogEvent(string name) => file.Append(new() { ["time"] = calendar.GetUtcNow().ToString("O"), ["event"] = name });

    public void Dispose() => Checking.Wait();
}
