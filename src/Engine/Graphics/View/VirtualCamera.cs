namespace Halvecroft.Marlowick.Engine;

/// <summary>A point of view. Of the live ones, the highest priority gives the picture, and then the latest enabled.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public int Priority { get; init; }

    protected override void OnEnable() => Host.Camera.Candidates.Add(this);

    protected override void OnDisable() => Host.Camera.Candidates.Remove(this);
}
