namespace Halvecroft.Marlowick.Engine;

/// <summary>A clip has passed its event.</summary>
/// <param name="Weight">The clip's share of the pose: below 1 while it fades in or out.</param>
public readonly record struct AnimationEvent(float Weight);
