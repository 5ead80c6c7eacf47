/*
 * Holds one log entry, whose failures run from Error upwards, so Assert and Exception count too.
 */
namespace Halvecroft.Marlowick.Engine;

public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace = "")
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => $"[{Level}] {Text}\n{StackTrace}".TrimEnd();
}
