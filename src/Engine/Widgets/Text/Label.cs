namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Text in its widget's rectangle, which shrinks when that is too small. It may hold the tags color, size, align, mspace,
/// b, i, u and sprite; one that is left open holds to the end.
/// </summary>
public class Label : Graphic
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";

    /// <summary>The height of an em: in canvas units on the screen, in metres in the world.</summary>
    public float FontSize { get; set; } = 16;

    public FontWeight Weight { get; set; } = FontWeight.Medium;
    public Alignment Alignment { get; set; }
    public Alignment VerticalAlignment { get; set; } = Alignment.Center;
    public bool Wraps { get; set; }

    /// <summary>The distance between lines, in ems.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>How long 1 is in a size or mspace tag, in the unit of <see cref="FontSize"/>.</summary>
    public float TagUnit { get; set; } = 1;

    /// <summary>The pictures that sprite tags name by number.</summary>
    public IReadOnlyDictionary<int, Picture>? Sprites { get; set; }

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => string.Concat(Block.Glyphs.Select(glyph => glyph.Character));

    internal float NaturalWidth => Block.NaturalWidth;

    internal TextBlock Block
    {
        get
        {
            // Dark text stands on a light ground.
            var isOnLight = Color.R + Color.G + Color.B < 1;
            block.Read(Text, new TextStyle(FontSize, Weight, Alignment, Wraps, LineHeight, TagUnit, isOnLight, Sprites));
            return block;
        }
    }

    internal float HeightAt(float width) => Block.HeightAt(width);

    internal override void Paint(Painter painter, Widget widget) => Paint(painter, widget.Inner);

    private protected void Paint(Painter painter, Rect area)
    {
        var fitted = Block;
        fitted.Fit(area.Size);
        var origin = area.Position + new Vector2(0, VerticalAlignment.Lead(area.Size.Y - fitted.Height));
        foreach (ref readonly var glyph in fitted.GlyphSpan)
            painter.Glyph(glyph, origin, fitted.Scale, glyph.Color?.WithAlpha(glyph.Color.Value.A * Color.A) ?? Color);
    }
}
