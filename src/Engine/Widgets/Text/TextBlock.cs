using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>The glyphs of a label, broken into lines. Nothing is worked out again until the text or its room changes.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.2f;

    // Room that was measured for a text must not fail to hold it through rounding.
    private const float Slack = 1.001f;

    private readonly MarkupReader reader = new();
    private string? text;
    private TextStyle style;
    private (float Width, float Height)? measured;
    private Vector2? fittedRoom;

    public List<Glyph> Glyphs { get; } = [];
    public Span<Glyph> GlyphSpan => CollectionsMarshal.AsSpan(Glyphs);
    public float NaturalWidth { get; private set; }

    /// <summary>How far the last <see cref="Fit"/> had to shrink the text.</summary>
    public float Scale { get; private set; } = 1;

    public float Height { get; private set; }

    public void Read(string newText, in TextStyle newStyle)
    {
        if (newText == text && newStyle == style)
            return;

        (text, style, measured, fittedRoom) = (newText, newStyle, null, null);
        Glyphs.Clear();
        reader.Read(text, style, Glyphs);
        NaturalWidth = Flow(float.MaxValue).X;
    }

    public float HeightAt(float width)
    {
        if (measured?.Width != width)
            (measured, fittedRoom) = ((width, Flow(width).Y), null);
        return measured.Value.Height;
    }

    public void Fit(Vector2 room)
    {
        if (fittedRoom == room)
            return;

        fittedRoom = room;
        Scale = 1;
        var extent = Flow(room.X);
        while (Vector2.GreaterThanAny(extent * Scale, room * Slack) && Scale > SmallestScale)
        {
            Scale *= ShrinkStep;
            extent = Flow(room.X / Scale);
        }

        Height = extent.Y * Scale;
    }

    /// <summary>Positions every glyph for lines of that width, and returns the size of the whole.</summary>
    private Vector2 Flow(float width)
    {
        var extent = Vector2.Zero;
        for (var rest = GlyphSpan; rest.Length > 0;)
        {
            var line = rest[..LengthOfFirstLine(rest, style.Wraps ? width * Slack : float.MaxValue)];
            var size = PlaceLine(line, width, extent.Y);
            extent = new Vector2(MathF.Max(extent.X, size.X), extent.Y + size.Y);
            rest = rest[line.Length..];
        }

        return extent;
    }

    private static int LengthOfFirstLine(Span<Glyph> glyphs, float width)
    {
        var (taken, afterLastSpace) = (0f, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            taken += glyphs[i].Advance;
            if (glyphs[i].Character == '\n')
                return i + 1;
            if (glyphs[i].Character == ' ')
                afterLastSpace = i + 1;
            else if (taken > width && afterLastSpace > 0)
                return afterLastSpace;
        }

        return glyphs.Length;
    }

    private Vector2 PlaceLine(Span<Glyph> line, float width, float top)
    {
        var (taken, inked, em) = (0f, 0f, 0f);
        foreach (ref var glyph in line)
        {
            glyph.Position.X = taken;
            taken += glyph.Advance;
            em = MathF.Max(em, glyph.Size);
            if (glyph.Character is not (' ' or '\n'))
                inked = taken;
        }

        // Capitals are centred in the line, so that a text sits level with the icon beside it.
        var height = em * style.LineHeight;
        var (lead, baseline) = (line[0].Alignment.Lead(width - inked), top + (height + em * Typefaces.CapitalHeight) / 2);
        foreach (ref var glyph in line)
            glyph.Position = new Vector2(glyph.Position.X + lead, baseline);
        return new Vector2(inked, height);
    }
}
