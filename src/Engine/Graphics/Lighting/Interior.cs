namespace Halvecroft.Marlowick.Engine;

/// <summary>The space under a roof, which has a light of its own and none from the sky. A scene has at most one.</summary>
public sealed class Interior : Component
{
    /// <summary>In world space.</summary>
    public required Bounds Extent { get; init; }

    /// <summary>The even light on what faces up.</summary>
    public required Color FromAbove { get; init; }

    /// <summary>The even light on what faces down.</summary>
    public required Color FromBelow { get; init; }

    protected override void OnEnable() => Host.Atmosphere.Interior = this;

    protected override void OnDisable() => Host.Atmosphere.Interior = null;
}
