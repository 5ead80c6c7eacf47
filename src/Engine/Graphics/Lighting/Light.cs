namespace Halvecroft.Marlowick.Engine;

/// <summary>The sun, or a lamp. A lamp lights either the <see cref="Interior"/> or the open air, whichever it is in.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; init; } = 1;

    /// <summary>The distance at which a lamp's light has faded to nothing.</summary>
    public float Range { get; init; } = 5;

    protected override void OnEnable()
    {
        if (Kind == LightKind.Point)
            Host.Atmosphere.LiveLamps.Add(this);
    }

    protected override void OnDisable() => Host.Atmosphere.LiveLamps.Remove(this);
}
