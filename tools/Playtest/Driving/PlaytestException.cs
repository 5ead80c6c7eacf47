namespace Halvecroft.Marlowick.Playtest;

/// <summary>The game did not do what a player would rely on.</summary>
public sealed class PlaytestException(string message) : Exception(message);
