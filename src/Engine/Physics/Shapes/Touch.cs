namespace Halvecroft.Marlowick.Engine;

/// <summary>A place where two hulls meet or are about to, and the distance between them there.</summary>
internal readonly record struct Touch(Vector3 Point, float Distance);
