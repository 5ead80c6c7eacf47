namespace Halvecroft.Marlowick.Engine;

/// <summary>The colours of the sky and of its light at one height of the sun.</summary>
public readonly record struct Daylight(
    Color Zenith, Color Horizon, Color Glow, Color Cloud, Color Sunlight, Color FromAbove, Color FromBelow, float Stars)
{
    // Twilight is drawn out over two hours on either side of sunset, since a game's hour passes in a minute.
    private static readonly (float SunHeight, Daylight Look)[] Stages =
    [
        (-0.62f, Stage(0x070B1E, 0x1A2447, 0x000000, 0x232C4E, 0x000000, 0x56638F, 0x363B58, stars: 1)),
        (-0.36f, Stage(0x121A45, 0x45427F, 0x4A2040, 0x3F3A6C, 0x000000, 0x64699C, 0x423F60, stars: 0.7f)),
        (-0.15f, Stage(0x27347A, 0xC8749A, 0xB8501C, 0xB0668F, 0x5A3038, 0x8A82B4, 0x625070, stars: 0.2f)),
        (0.02f, Stage(0x4664AE, 0xF7AE8E, 0xD0661A, 0xFFB49A, 0xF0904E, 0xBCACC0, 0xB48E80, stars: 0)),
        (0.24f, Stage(0x4A88D6, 0xF3DABB, 0x8A5C20, 0xFFEBD6, 0xEDC088, 0xD0CEDA, 0xD4BCA4, stars: 0)),
        (0.55f, Stage(0x3D8BE4, 0xC6E2F7, 0x38342A, 0xFFFFFF, 0xBFB49A, 0xD8E2F2, 0xDAD4CA, stars: 0)),
    ];

    /// <param name="sunHeight">The sine of the sun's angle above the horizon.</param>
    public static Daylight At(float sunHeight)
    {
        var next = 1;
        while (next < Stages.Length - 1 && Stages[next].SunHeight < sunHeight)
            next++;

        var ((low, from), (high, to)) = (Stages[next - 1], Stages[next]);
        var t = Math.Clamp((sunHeight - low) / (high - low), 0, 1);
        return new Daylight(
            Color.Lerp(from.Zenith, to.Zenith, t),
            Color.Lerp(from.Horizon, to.Horizon, t),
            Color.Lerp(from.Glow, to.Glow, t),
            Color.Lerp(from.Cloud, to.Cloud, t),
            Color.Lerp(from.Sunlight, to.Sunlight, t),
            Color.Lerp(from.FromAbove, to.FromAbove, t),
            Color.Lerp(from.FromBelow, to.FromBelow, t),
            float.Lerp(from.Stars, to.Stars, t));
    }

    private static Daylight Stage(
        uint zenith, uint horizon, uint glow, uint cloud, uint sun, uint above, uint below, float stars) =>
        new(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(glow), Color.Hex(cloud),
            Color.Hex(sun), Color.Hex(above), Color.Hex(below), stars);
}
