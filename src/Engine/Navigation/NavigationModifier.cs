namespace Halvecroft.Marlowick.Engine;

/// <summary>Says how the colliders of its node and of all below it count for the walkable surface.</summary>
public sealed class NavigationModifier : Component
{
    /// <summary>The colliders are neither ground nor obstacles.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>The area of the ground, for which each agent may have a cost of its own.</summary>
    public int Area { get; set; }
}
