namespace Halvecroft.Marlowick.Engine;

/// <summary>The light and the air of the scene.</summary>
public sealed class Atmosphere
{
    // A sun that passed straight overhead would never light a wall that runs along its path.
    private static readonly Vector3 Southward = new(0, 0, -0.6f);

    public Light? Sun { get; set; }
    public Color FogColor { get; set; } = Color.Hex(0xC4DAEE);
    public Interior? Interior { get; internal set; }
    public IReadOnlyList<Light> Lamps => LiveLamps;

    public Vector3 TowardsSun => Vector3.Normalize(SunOnItsPath + Southward);
    public Daylight Daylight => Daylight.At(SunOnItsPath.Y);

    internal List<Light> LiveLamps { get; } = [];

    private Vector3 SunOnItsPath => Sun is { IsLive: true } ? -Sun.Node.Forward : Vector3.UnitY;
}
