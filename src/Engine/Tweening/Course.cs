namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// The way a value takes: how to show a progress from 0 to 1, and how far it goes, for a motion paced by speed.
/// </summary>
internal readonly record struct Course(Action<float> Show, float Length = 1);
