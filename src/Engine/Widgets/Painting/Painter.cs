namespace Halvecroft.Marlowick.Engine;

/// <summary>Turns shapes, pictures and glyphs, given in a widget's or a label's own units, into quads on whole pixels.</summary>
internal sealed partial class Painter(List<QuadCorner> corners, List<int> expanses)
{
    /// <summary>In square canvas units: about a tenth of the screen.</summary>
    private const float SmallestExpanse = 100_000;

    private const float LargestPictureSide = 1024;
    private const float PhasesPerPixel = 4;
    private const float SizesPerPixel = 4;
    private const float LargestPhasedSize = 40;
    private const float UnderlineDrop = 0.16f;
    private const float UnderlineThickness = 0.07f;

    public Atlas Atlas { get; set; } = null!;

    public void Fill(Shape shape, Color top, Color bottom)
    {
        var quad = Plain(shape, top, bottom);
        var middle = quad.Area.Inflated(-MathF.Ceiling(quad.Outline.CornerRadius + 1));
        if (shape.Sweep < 1 || middle.IsEmpty || shape.Area.Size.X * shape.Area.Size.Y < SmallestExpanse)
        {
            Add(quad, quad.Area);
            return;
        }

        AddFrame(quad, quad.Area, middle);
        var start = corners.Count;
        Add(quad, middle);
        if (corners.Count > start)
            expanses.Add(start);
    }

    public void Border(Shape shape, float width, Color color)
    {
        var quad = Plain(shape, color, color);
        AddBand(quad with { Outline = quad.Outline with { Depth = MathF.Max(1, MathF.Round(width * scale)) } }, quad.Area);
    }

    /// <summary>Lies wholly outside the shape, so that it does not darken one that can be seen through.</summary>
    public void Shadow(Shape shape, float reach, Color top, Color bottom)
    {
        var quad = Plain(shape, top, bottom);
        AddBand(quad with { Outline = quad.Outline with { Fade = reach * scale, Depth = 0 } }, quad.Area.Inflated(reach * scale));
    }

    /// <summary>Spreads a picture over an area, and shows the part within a shape.</summary>
    public void Picture(Picture picture, Rect area, Shape shape, Color tint)
    {
        var (quad, whole) = (Plain(shape, tint, tint), Snapped(area));
        var longerSide = MathF.Max(whole.Size.X, whole.Size.Y);
        var size = Vector2.Max(Vector2.One, Vector2.Round(whole.Size * MathF.Min(1, LargestPictureSide / longerSide)));
        Add(quad with { Area = whole, Texels = Atlas.SpriteOf(picture, size).Texels }, quad.Area);
    }

    public void Glyph(in Glyph glyph, Vector2 origin, float shrink, Color color)
    {
        var (pen, em, advance) = (origin + glyph.Position * shrink, glyph.Size * shrink, glyph.Advance * shrink);
        if (glyph.Sprite is { } sprite)
        {
            var area = new Rect(pen.X, pen.Y - em * (1 + Typefaces.CapitalHeight) / 2, advance, em);
            Picture(sprite, area, new Shape(area, 0), Color.White.WithAlpha(color.A));
        }
        else if (!char.IsWhiteSpace(glyph.Character))
        {
            Letter(glyph, (pen + new Vector2(glyph.Indent * shrink, 0)) * scale, em * scale, color);
        }

        if (glyph.IsUnderlined)
            Underline(new Vector2(pen.X, pen.Y + em * UnderlineDrop) * scale, advance * scale, em * scale, color);
    }

    private void Letter(in Glyph glyph, Vector2 pen, float em, Color color)
    {
        // Small letters set on whole pixels would be unevenly spaced, so each is painted at a few fractions of a pixel.
        var phases = em <= LargestPhasedSize ? PhasesPerPixel : 1;
        var x = MathF.Round(pen.X * phases) / phases;
        var size = MathF.Round(em * SizesPerPixel) / SizesPerPixel;
        var sprite = Atlas.SpriteOf(new GlyphKey(glyph.Character, glyph.Weight, glyph.IsItalic, size, x - MathF.Floor(x)));
        var area = new Rect(new Vector2(MathF.Floor(x), MathF.Round(pen.Y)) + sprite.Offset, sprite.Texels.Size);
        Add(new Quad(area, sprite.Texels, color, color, area.Center, Outline.None), area);
    }

    private void Underline(Vector2 start, float length, float em, Color color)
    {
        var (left, right) = (MathF.Round(start.X), MathF.Round(start.X + length));
        var area = new Rect(left, MathF.Round(start.Y), right - left, MathF.Max(1, MathF.Round(em * UnderlineThickness)));
        Add(new Quad(area, null, color, color, area.Center, Outline.None), area);
    }

    private Quad Plain(Shape shape, Color top, Color bottom)
    {
        var area = Snapped(shape.Area);
        var half = area.Size / 2;
        var radius = MathF.Min(shape.CornerRadius * scale, MathF.Min(half.X, half.Y));
        return new Quad(area, null, top, bottom, area.Center, new Outline(half, radius, 1, Outline.Endless, shape.Sweep));
    }

    // The size is rounded by itself, so that a picture keeps its one sprite while it moves.
    private Rect Snapped(Rect area) => new(Vector2.Round(area.Position * scale), Vector2.Round(area.Size * scale));
}
