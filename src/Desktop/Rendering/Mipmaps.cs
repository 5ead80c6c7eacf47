using SkiaSharp;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>A texture's pixels at every size. A software renderer is slow to make these itself, and holds up the frame.</summary>
internal static class Mipmaps
{
    /// <summary>The full size first, then each half the size of the last, down to one pixel. Runs on any thread.</summary>
    public static List<SKBitmap> Paint(Texture texture)
    {
        var level = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.Paint(level.GetPixelSpan());

        List<SKBitmap> levels = [level];
        while (level.Width > 1 || level.Height > 1)
        {
            var half = new SKSizeI(Math.Max(1, level.Width / 2), Math.Max(1, level.Height / 2));
            levels.Add(level = level.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }

        return levels;
    }
}
