namespace Halvecroft.Marlowick.Engine;

/// <summary>A named moment of a clip, after 0 (its start) and up to 1 (its end).</summary>
public sealed record ClipEvent(string Name, float Moment);
