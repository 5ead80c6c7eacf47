namespace Halvecroft.Marlowick.Engine;

/// <summary>The cheapest way into a patch that a search has found.</summary>
internal record struct Visit(int Search, Patch? From, Vector2 Entry, float Cost, bool IsFinal = false);
