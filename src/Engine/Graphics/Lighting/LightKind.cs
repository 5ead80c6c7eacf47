namespace Halvecroft.Marlowick.Engine;

public enum LightKind
{
    /// <summary>Shines along its node's forward axis, and only as the <see cref="Atmosphere.Sun"/>.</summary>
    Directional,
    Point,
}
