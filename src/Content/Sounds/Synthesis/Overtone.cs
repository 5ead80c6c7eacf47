namespace Halvecroft.Marlowick.Content;

/// <summary>One sine wave of a timbre: its multiple of the pitch, its level, and its own rate of fading per second.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Damping = 0);
