namespace Halvecroft.Marlowick.Engine;

/// <summary>The analytics service. Disposing of it waits for whatever it is still doing.</summary>
public interface IAnalytics : IDisposable
{
    /// <summary>Calls back on a worker thread.</summary>
    void CheckDependencies(Action<AnalyticsStatus> completed);

    /// <summary>Any thread may call this.</summary>
    void LogEvent(string name);
}
