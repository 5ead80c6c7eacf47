namespace Halvecroft.Marlowick.Content;

/// <summary>The colours and measures of every screen: dark over the game, and light in the computer's web shop.</summary>
public sealed record Theme
{
    /// <summary>The step of the grid that distances keep to.</summary>
    public const float Gap = 8;

    public const float ScreenMargin = 16;
    public const float CardRadius = 14;
    public const float ControlRadius = 10;
    public const float ControlHeight = 44;
    public const float CaptionSize = 14;
    public const float BodySize = 16;
    public const float HeadingSize = 24;

    public static Theme Dark { get; } = new()
    {
        Text = Color.White,
        Muted = Color.Hex(0xAEB9D0),
        Card = Palette.Ink.WithAlpha(0.95f),
        Window = Color.Hex(0x1A2238),
        Edge = Color.White.WithAlpha(0.1f),
        Well = Color.Black.WithAlpha(0.28f),
        Control = Color.Hex(0x364366),
        ShadowReach = 14,
    };

    public static Theme Light { get; } = new()
    {
        Text = Palette.Ink,
        Muted = Color.Hex(0x414C66),
        Card = Color.White,
        Window = Palette.Mist,
        Edge = Palette.Ink.WithAlpha(0.1f),
        Well = Palette.Ink.WithAlpha(0.06f),
        Control = Color.Hex(0xDCE4F0),
        ShadowReach = 4,
    };

    /// <summary>The pictures that texts name with a sprite tag.</summary>
    public static IReadOnlyDictionary<int, Picture> Sprites { get; } =
        new Dictionary<int, Picture> { [12] = Artwork.Get("Icons/pack") };

    public required Color Text { get; init; }
    public required Color Muted { get; init; }
    public required Color Card { get; init; }
    public required Color Window { get; init; }
    public required Color Edge { get; init; }

    /// <summary>A hollow in a card, such as a bar's track or a picture's ground.</summary>
    public required Color Well { get; init; }

    /// <summary>The face of a control that is not the main action.</summary>
    public required Color Control { get; init; }

    public required float ShadowReach { get; init; }

    /// <summary>The colour of text and icons on a face of that colour.</summary>
    public static Color InkOn(Color face) => 0.3f * face.R + 0.59f * face.G + 0.11f * face.B > 0.62f ? Palette.Ink : Color.White;
}
