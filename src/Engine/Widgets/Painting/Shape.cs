namespace Halvecroft.Marlowick.Engine;

/// <summary>A rounded rectangle, or the share of one that a clock's hand sweeps.</summary>
internal readonly record struct Shape(Rect Area, float CornerRadius, float Sweep = 1);
