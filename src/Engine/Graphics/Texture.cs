namespace Halvecroft.Marlowick.Engine;

/// <summary>Pixels that are made only when something draws them, so that a game with no window paints nothing.</summary>
/// <param name="paint">
/// Returns sRGB bytes in the order red, green, blue, alpha, premultiplied, top row first. Runs on any thread.
/// </param>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Whether coordinates beyond 1 wrap around, as for tiles and bricks.</summary>
    public bool Repeats { get; init; }

    public byte[] Paint() => paint();
}
