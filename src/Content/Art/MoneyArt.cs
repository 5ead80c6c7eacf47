/*
 * Composes SVG text for five notes and five coins and turns it into pictures through
 * Artwork.Compose, which keeps one picture for each distinct source. Note places an emblem,
 * written as a fragment of shapes, into a 400 by 200 frame, while Coin works out its circles from
 * a radius in a 150 by 150 frame. Pieces runs both when the class is first used, so every reader
 * shares the same ten pictures. The numbers given to Note are dollars and those given to Coin are
 * cents, which is why 50 occurs twice.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The notes and coins, all drawn to one scale. Each note has its own colour and emblem.</summary>
public static class MoneyArt
{
    /// <summary>
    /// The emblems are drawn around the origin, because Note moves them to the centre of its disc.
    /// Order matters inside them: the pins come first, so that the filled body of the chip covers
    /// their middles and leaves only the ends showing.
    /// </summary>
    private const string Chip = """
        <path d="M-14-38v76M0-38v76M14-38v76M-38-14h76M-38 0h76M-38 14h76"/>
        <rect x="-26" y="-26" width="52" height="52" rx="6"/><rect x="-11" y="-11" width="22" height="22" rx="3"/>
        """;

    private const string Screen = """
        <path d="M0 18v14M-16 32h32"/><rect x="-36" y="-28" width="72" height="48" rx="6"/><path d="M-22-14l10 9-10 9M-4 6h14"/>
        """;

    private const string Gamepad = """
        <path d="M-24-20h48q12 0 15 30t-17 10l-8-8h-28l-8 8q-20 20-17-10t15-30zM-26-3h14M-19-10v14M15 0h1M24-8h1"/>
        """;

    private const string Disk = """<path d="M-30-30h48l12 12v48h-60zM-16-30v18h28v-18M-18 30v-26h36v26"/>""";

    private const string Mouse = """<rect x="-22" y="-34" width="44" height="68" rx="22"/><path d="M0-34v28M-22-6h44"/>""";

    /// <summary>
    /// The metals must stay above Pieces: static initialisers run in textual order, and a coin made
    /// earlier would get a default colour.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xF0C24B);
    private static readonly Color Silver = Color.Hex(0xD3DAE4);
    private static readonly Color Copper = Color.Hex(0xE29562);

    /// <summary>From the largest note down to the smallest coin.</summary>
    public static IReadOnlyList<Picture> Pieces { get; } =
    [
        Note(50, Color.Hex(0x8A5CD6), Chip),
        Note(20, Color.Hex(0x2C9F63), Screen),
        Note(10, Color.Hex(0xE0693A), Gamepad),
        Note(5, Color.Hex(0x3282D9), Disk),
        Note(1, Color.Hex(0x8F8A4C), Mouse),
        Coin(50, Gold, radius: 75),
        Coin(25, Silver, radius: 70),
        Coin(10, Gold, radius: 63),
        Coin(5, Silver, radius: 59),
        Coin(1, Copper, radius: 55),
    ];

    private static Picture Note(int value, Color color, string emblem)
    {
        // The tint lies 60% of the way to white and the paper 85%, so the frame, the waves and the
        // disc stay distinct in one hue.
        var (ink, deep) = (color.ToHexRgb(), color.Shaded(0.5f).ToHexRgb());
        var (tint, paper) = (Color.Lerp(color, Color.White, 0.6f).ToHexRgb(), Color.Lerp(color, Color.White, 0.85f).ToHexRgb());
        return Artwork.Compose("0 0 400 200", $"""
            <rect x="1" y="1" width="398" height="198" rx="10" fill="{paper}" stroke="{ink}" stroke-width="2"/>
            <rect x="13" y="13" width="374" height="174" rx="6" fill="{tint}"/>
            <path d="M13 150q60-44 125-8t125-4 124-8v57H13z" fill="{ink}" opacity=".3"/>
            <path d="M13 60q60-34 125-4t125-6 124-6M13 74q60-34 125-4t125-6 124-6M13 88q60-34 125-4t125-6 124-6"
                  fill="none" stroke="{paper}" stroke-width="3" opacity=".7"/>
            <rect x="13" y="13" width="374" height="174" rx="6" fill="none" stroke="{ink}" stroke-width="6"/>
            <circle cx="94" cy="100" r="66" fill="{paper}" stroke="{ink}" stroke-width="3" stroke-dasharray="5 4"/>
            <circle cx="94" cy="100" r="58" fill="{ink}"/>
            <g transform="translate(94 100)" fill="{ink}" stroke="{paper}" stroke-width="6" stroke-linecap="round"
               stroke-linejoin="round">{emblem}</g>
            <text x="272" y="134" font-size="100" text-anchor="middle" fill="{deep}">${value}</text>
            <text x="272" y="172" font-size="17" text-anchor="middle" fill="{deep}">BANK OF MARLOWICK</text>
            """, Artwork.BoldLettering);
    }

    /// <summary>
    /// The radius may be at most 75, half the frame, or the edge is cut off.
    /// </summary>
    private static Picture Coin(int cents, Color metal, int radius)
    {
        var (face, rim, ink) = (metal.ToHexRgb(), metal.Shaded(0.74f).ToHexRgb(), metal.Shaded(0.3f).ToHexRgb());
        // Everything follows from the radius. For 75, the dashed ring covers radii 69.5 to 74.5,
        // outside the face of 66, and the highlight is a half disc that starts at x = 84 - 75 = 9
        // and runs 2 * 75 - 18 = 132 across, exactly the width of the face.
        return Artwork.Compose("0 0 150 150", $"""
            <circle cx="75" cy="75" r="{radius}" fill="{rim}"/>
            <circle cx="75" cy="75" r="{radius - 3}" fill="none" stroke="{face}" stroke-width="5" stroke-dasharray="4 4"/>
            <circle cx="75" cy="75" r="{radius - 9}" fill="{face}"/>
            <path d="M{84 - radius} 75a{radius - 9} {radius - 9} 0 0 1 {2 * radius - 18} 0z" fill="#fff" opacity=".25"/>
            <text x="75" y="93" font-size="50" text-anchor="middle" fill="{ink}">{cents}¢</text>
            """, Artwork.BoldLettering);
    }
}
