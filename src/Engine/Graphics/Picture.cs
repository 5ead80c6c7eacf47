using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Halvecroft.Marlowick.Engine;

/// <summary>A drawing in SVG, which is parsed and painted only when something shows it.</summary>
public sealed class Picture(string svg)
{
    private const int DefaultLongerSide = 256;

    private readonly Dictionary<int, Texture> texturesByWidth = [];
    private readonly Lazy<SKPicture> drawing = new(() => Parse(svg));

    /// <summary>In the drawing's own units.</summary>
    public Vector2 Size { get; } = ReadSize(svg);

    /// <summary>Width over height.</summary>
    public float AspectRatio => Size.X / Size.Y;

    public Texture Texture => Rasterize((int)MathF.Round(DefaultLongerSide * MathF.Min(AspectRatio, 1)));

    public Texture Rasterize(int width)
    {
        lock (texturesByWidth)
            return texturesByWidth.TryGetValue(width, out var texture) ? texture : texturesByWidth[width] = NewTexture(width);
    }

    /// <summary>Stretches the drawing over an area of a canvas.</summary>
    internal void Draw(SKCanvas canvas, SKRect area)
    {
        // The drawing's letters start on whole pixels, which would jumble small print, so a small picture is painted larger.
        var oversampling = area.Width * area.Height <= DefaultLongerSide * DefaultLongerSide ? 2 : 1;
        var size = new SKSizeI((int)area.Width * oversampling, (int)area.Height * oversampling);
        var picture = drawing.Value;

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    // Only the recorded strokes are kept: the parsed document is many times their size.
    private static SKPicture Parse(string svg)
    {
        var drawing = new SKSvg();
        drawing.Settings.TypefaceProviders = [new Typefaces()];
        return drawing.FromSvg(svg)!;
    }

    private static Vector2 ReadSize(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new FormatException("A picture needs a viewBox.");
    }

    private Texture NewTexture(int width)
    {
        var height = Math.Max(1, (int)MathF.Round(width / AspectRatio));
        return new Texture(width, height, pixels =>
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            unsafe
            {
                fixed (byte* start = pixels)
                {
                    using var surface = SKSurface.Create(info, (nint)start, info.RowBytes);
                    surface.Canvas.Clear();
                    Draw(surface.Canvas, SKRect.Create(width, height));
                }
            }
        });
    }
}
