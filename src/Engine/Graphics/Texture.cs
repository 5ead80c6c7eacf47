namespace Halvecroft.Marlowick.Engine;

/// <summary>Pixels that are made only when something draws them, so that a game with no window paints nothing.</summary>
/// <param name="paint">
/// Fills the pixels with sRGB bytes in the order red, green, blue, alpha, premultiplied, top row first. Runs on any
/// thread. The pixels are painted straight into wherever they go, since a drawing can be megabytes, and a managed array
/// of that size on its way would be collected only with everything else.
/// </param>
public sealed class Texture(int width, int height, Action<Span<byte>> paint)
{
    public const int BytesPerPixel = 4;

    public int Width => width;
    public int Height => height;

    /// <summary>Whether coordinates beyond 1 wrap around, as for tiles and bricks.</summary>
    public bool Repeats { get; init; }

    public void Paint(Span<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel, nameof(pixels));
        paint(pixels);
    }

    public byte[] Paint()
    {
        var pixels = new byte[width * height * BytesPerPixel];
        Paint(pixels);
        return pixels;
    }
}
