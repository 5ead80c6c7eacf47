using SkiaSharp;

namespace Halvecroft.Marlowick.Engine;

/// <summary>One sheet of every glyph and picture in view, each painted at the very size at which it is shown.</summary>
public sealed class Atlas : IDisposable
{
    /// <summary>Holds every screen of the game at 1280 by 720; a larger window may need a sheet twice as wide.</summary>
    private const int FirstSide = 1024;
    private const int Gutter = 1;
    private const int ShelfStep = 8;
    private const float ItalicSkew = -0.2f;
    private const int WarmingSide = 512;
    private const string WarmingLine = "Build the best computer shop in town: PLAY 0123456789$";
    private static readonly float[] WarmingSizes = [18, 28];

    private readonly Dictionary<GlyphKey, Sprite> glyphs = [];
    private readonly Dictionary<(Picture, Vector2), Sprite> pictures = [];
    private readonly Dictionary<int, SKPointI> openShelves = [];
    private readonly SKFont font = new() { Subpixel = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKBitmap sheet;
    private readonly SKCanvas canvas;
    private SKRectI changed;
    private int usedHeight;

    internal Atlas(int side = FirstSide)
    {
        sheet = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(sheet);
        canvas.Clear();
    }

    public int Side => sheet.Width;

    /// <summary>
    /// Measures and paints a line in every weight into a small sheet that is thrown away, on the calling thread: the first
    /// frame's widgets would otherwise wait about 30 ms for the code and the fonts that this makes ready.
    /// </summary>
    public static void WarmUp()
    {
        using var atlas = new Atlas(WarmingSide);
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            foreach (var character in WarmingLine)
            {
                Typefaces.AdvanceOf(character, weight);
                foreach (var size in WarmingSizes)
                    atlas.SpriteOf(new GlyphKey(character, weight, IsItalic: false, size, Phase: 0));
            }
        }
    }

    /// <summary>Premultiplied sRGB bytes in the order red, green, blue, alpha, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => sheet.GetPixelSpan();

    /// <summary>Something found no room, and was left out.</summary>
    internal bool HasOverflowed { get; private set; }

    /// <summary>The area that was painted since the last call.</summary>
    public Rect TakeChanges()
    {
        var area = new Rect(changed.Left, changed.Top, changed.Width, changed.Height);
        changed = SKRectI.Empty;
        return area;
    }

    public void Dispose()
    {
        canvas.Dispose();
        sheet.Dispose();
        font.Dispose();
        ink.Dispose();
    }

    internal Sprite SpriteOf(GlyphKey key) => glyphs.TryGetValue(key, out var sprite) ? sprite : glyphs[key] = Paint(key);

    internal Sprite SpriteOf(Picture picture, Vector2 size) =>
        pictures.TryGetValue((picture, size), out var sprite) ? sprite : pictures[(picture, size)] = Paint(picture, size);

    private Sprite Paint(GlyphKey key)
    {
        (font.Typeface, font.Size, font.SkewX) = (Typefaces.Of(key.Weight), key.Size, key.IsItalic ? ItalicSkew : 0);
        var text = key.Character.ToString();
        font.MeasureText(text, out var bounds);
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, 1, 1), outwards: true);
        if (bounds.IsEmpty || Reserve(box.Width, box.Height) is not { } area)
            return default;

        canvas.DrawText(text, area.Position.X - box.Left + key.Phase, area.Position.Y - box.Top, SKTextAlign.Left, font, ink);
        return new Sprite(area, new Vector2(box.Left, box.Top));
    }

    private Sprite Paint(Picture picture, Vector2 size)
    {
        if (Reserve((int)size.X, (int)size.Y) is not { } area)
            return default;

        picture.Draw(canvas, SKRect.Create(area.Position.X, area.Position.Y, size.X, size.Y));
        return new Sprite(area, Vector2.Zero);
    }

    // Things of about the same height stand side by side on one shelf.
    private Rect? Reserve(int width, int height)
    {
        var (outerWidth, shelfHeight) = (width + 2 * Gutter, (height + 2 * Gutter + ShelfStep - 1) / ShelfStep * ShelfStep);
        if (!openShelves.TryGetValue(shelfHeight, out var spot) || spot.X + outerWidth > Side)
        {
            spot = new SKPointI(0, usedHeight);
            usedHeight += shelfHeight;
        }

        HasOverflowed |= usedHeight > Side || outerWidth > Side;
        if (HasOverflowed)
            return null;

        openShelves[shelfHeight] = new SKPointI(spot.X + outerWidth, spot.Y);
        var cell = SKRectI.Create(spot.X, spot.Y, outerWidth, shelfHeight);
        changed = changed.IsEmpty ? cell : SKRectI.Union(changed, cell);
        return new Rect(spot.X + Gutter, spot.Y + Gutter, width, height);
    }
}
