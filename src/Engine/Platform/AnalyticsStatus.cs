/*
 * Distinguishes two states of analytics, with Available as the default value.
 */
namespace Halvecroft.Marlowick.Engine;

public enum AnalyticsStatus
{
    Available,
    Unavailable,
}
