namespace Halvecroft.Marlowick.Engine;

/// <summary>What an agent stands on.</summary>
internal readonly record struct Ground(float Height, int Area);
