/*
 * Ranks entries by rising severity, an order on which LogEntry.IsFailure relies.
 */
namespace Halvecroft.Marlowick.Engine;

public enum LogLevel
{
    Log,
    Warning,
    Error,
    Assert,
    Exception,
}
