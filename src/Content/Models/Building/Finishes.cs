namespace Halvecroft.Marlowick.Content;

/// <summary>The materials of the building and the street. The repeating ones are pale, to take any paint.</summary>
public static class Finishes
{
    public static readonly Material Tiles = Repeating("Shop/tiles", 512);
    public static readonly Material Paving = Repeating("Street/paving", 512);
    public static readonly Material Bricks = Repeating("Street/bricks", 256);
    public static readonly Material Luminous = new() { IsUnlit = true };

    /// <summary>For glass, veils and glows, whose vertices carry their transparency.</summary>
    public static readonly Material Sheer = new() { IsTransparent = true, IsUnlit = true, IsTwoSided = true };

    public static readonly Material LampGlass = new() { Emission = Color.Hex(0xFFE9B8) };
    public static readonly Material TailLight = new() { Emission = Color.Hex(0xFF2A1A) };
    public static readonly Material LitPane =
        new() { Texture = Artwork.Get("Street/pane").Rasterize(384), Emission = Color.Hex(0xFFC566) };

    public static readonly IReadOnlyList<Material> GlowingAtNight = [LampGlass, TailLight, LitPane];

    private static Material Repeating(string drawing, int size) =>
        new() { Texture = new Texture(size, size, Artwork.Get(drawing).Rasterize(size).Paint) { Repeats = true } };
}
