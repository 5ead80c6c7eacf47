namespace Halvecroft.Marlowick.Content;

/// <summary>
/// The look of one product. A single drawing is its icon and covers its whole model, whose origin is the centre of its floor.
/// </summary>
public sealed class Packaging
{
    private const float PixelsPerMetre = 1400;

    private Packaging(string drawing, float width, Func<Vector2, Mesh> shape)
    {
        var art = Artwork.Get($"Products/{drawing}");
        var mesh = shape(new Vector2(width, width / art.AspectRatio));
        var material = new Material { Texture = art.Rasterize((int)(width * PixelsPerMetre)) };

        Icon = Artwork.Squared($"Products/{drawing}");
        Model = new(drawing, () => new Node(drawing).Add(new MeshRenderer(mesh, material)));
    }

    public Picture Icon { get; }
    public Template<MeshRenderer> Model { get; }

    /// <summary>A retail box that stands up. The drawing's shape gives its height.</summary>
    public static Packaging Upright(string drawing, float width, float depth) =>
        new(drawing, width, front => GoodsShapes.UprightBox(front, depth));

    /// <summary>A retail box that lies face up, for furniture that is looked into from above.</summary>
    public static Packaging Flat(string drawing, float width, float height) =>
        new(drawing, width, lid => GoodsShapes.FlatBox(lid, height));

    public static Packaging Can(string drawing, float width) => new(drawing, width, GoodsShapes.Can);

    public static Packaging Bottle(string drawing, float width) => new(drawing, width, GoodsShapes.Bottle);

    public static Packaging Reel(string drawing, float width, float height) =>
        new(drawing, width, _ => GoodsShapes.Reel(width, height));

    public static Packaging Spindle(string drawing, float width, float height) =>
        new(drawing, width, _ => GoodsShapes.Spindle(width, height));
}
