namespace Halvecroft.Marlowick.Engine;

/// <summary>A notification that the system is to show after a delay.</summary>
public sealed record Reminder(string Title, string Text, TimeSpan Delay, string SmallIcon, string? LargeIcon, string CustomData);
