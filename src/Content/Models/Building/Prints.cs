using System.Collections.Concurrent;

namespace Halvecroft.Marlowick.Content;

/// <summary>Posters, screens and lettering. Each is centred on its node and faces +Z.</summary>
internal static class Prints
{
    private const float FrameWidth = 0.035f;
    private const float FrameDepth = 0.04f;
    private const float FaceDepth = FrameDepth + 0.004f;

    private static readonly ConcurrentDictionary<(Texture, bool, bool), Material> Materials = [];

    // Shared, so that a print which hangs in several places is drawn once for all of them.
    private static readonly ConcurrentDictionary<Vector2, Mesh> Sheets = [];
    private static readonly ConcurrentDictionary<(Vector2 Size, Color Frame), Mesh> Frames = [];

    public static Node Poster(string drawing, float width, Color frame) => Framed(drawing, width, frame, isScreen: false);

    public static Node Screen(string drawing, float width) => Framed(drawing, width, Palette.Ink, isScreen: true);

    /// <summary>How much room a framed print takes, frame included, from the wall to its face.</summary>
    public static Vector3 FramedSize(string drawing, float width) =>
        new(width + 2 * FrameWidth, width / Artwork.Get(drawing).AspectRatio + 2 * FrameWidth, FaceDepth);

    /// <summary>A drawing with no frame, through whose clear parts the surface behind it shows.</summary>
    public static Node Decal(Picture picture, float width, int pixels = 512) => SceneryParts.Model(
        "Decal",
        Sheets.GetOrAdd(new Vector2(width, width / picture.AspectRatio), BuildSheet),
        MaterialOf(picture.Rasterize(pixels), isTransparent: true));

    public static Node Lettering(string text, float height, Color color)
    {
        var width = text.Length * 44 + 20;
        var picture = Artwork.Compose($"0 0 {width} 64", $"""
            <text x="{width / 2}" y="51" font-family="Inter" font-size="52" font-weight="700" letter-spacing="3"
              text-anchor="middle" fill="{color.ToHexRgb()}">{text}</text>
            """);
        return Decal(picture, height * picture.AspectRatio, width);
    }

    public static Material MaterialOf(Texture texture, bool isTransparent = false, bool isUnlit = false) => Materials.GetOrAdd(
        (texture, isTransparent, isUnlit),
        _ => new Material { Texture = texture, IsTransparent = isTransparent, IsUnlit = isUnlit });

    private static Node Framed(string drawing, float width, Color frame, bool isScreen)
    {
        var picture = Artwork.Get(drawing);
        var mesh = Frames.GetOrAdd((new Vector2(width, width / picture.AspectRatio), frame), BuildFrame);
        var pixels = width > 3 ? 1536 : 512;
        return SceneryParts.Model(drawing, mesh, MaterialOf(picture.Rasterize(pixels), isUnlit: isScreen));
    }

    private static Mesh BuildSheet(Vector2 size) => new MeshBuilder().Face(new Vector3(0, 0, 0.004f), size, Rect.Unit).Build();

    private static Mesh BuildFrame((Vector2 Size, Color Frame) print) => new MeshBuilder()
        .Face(new Vector3(0, 0, FaceDepth), print.Size, Rect.Unit)
        .Paint(print.Frame)
        .Box(new Vector3(0, 0, FrameDepth / 2), new Vector3(print.Size + new Vector2(2 * FrameWidth), FrameDepth))
        .Build();
}
