/*
 * Cuts quads to the visible window and appends their corners to the shared list, four at a time.
 * One of the Begin methods must run first, since it sets the scale, opacity, window and transform
 * that the later steps read. Bands go through AddBand, which leaves out an empty middle where
 * there is one, and everything ends in Add.
 */
namespace Halvecroft.Marlowick.Engine;

internal sealed partial class Painter
{
    /// <summary>
    /// Compared with the summed distance of both diagonal entries from 1; below it, the translation
    /// is rounded so that the painter's pixels fall on the screen's.
    /// </summary>
    private const float UprightTolerance = 1e-4f;

    private static readonly Rect Everywhere = default(Rect).Inflated(Outline.Endless);

    /// <summary>From the painter's own pixels to the screen or the world.</summary>
    private Matrix4x4 transform;

    private Rect window;
    private float scale;
    private float opacity;

    public void Begin(Widget widget)
    {
        (scale, opacity) = (Canvas.PixelsPerUnit, widget.Opacity);
        var toScreen = Matrix3x2.CreateScale(1 / scale) * widget.ToPixels;
        if (MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) < UprightTolerance)
            toScreen = Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation));

        transform = new Matrix4x4(toScreen);
        // The window is brought into the painter's own pixels because Add clips before
        // transforming. A matrix without an inverse leaves a window of no size.
        window = Matrix3x2.Invert(toScreen, out var toOwn) ? widget.Window.Transformed(toOwn) : default;
    }

    public void Begin(in Matrix4x4 pose, float pixelsPerMetre)
    {
        (scale, opacity, window) = (pixelsPerMetre, 1, Everywhere);
        // Y is negated because the painter counts downwards while the pose's Y points up.
        transform = Matrix4x4.CreateScale(1 / scale, -1 / scale, 1) * pose;
    }

    // Shading the empty middle of a large border or shadow would cost a software renderer as much as the rest of the frame.
    private void AddBand(in Quad quad, Rect outer)
    {
        // Measured from the quad's area, not from outer, which a shadow makes larger. A radius of
        // 8 and a depth of 2 inset the hole by 11.
        var hole = quad.Area.Inflated(-MathF.Ceiling(quad.Outline.CornerRadius + quad.Outline.Depth + 1));
        if (hole.IsEmpty)
            Add(quad, outer);
        else
            AddFrame(quad, outer, hole);
    }

    private void AddFrame(in Quad quad, Rect outer, Rect hole)
    {
        // The top and bottom strips take the full width and the side strips only the hole's
        // height, so no pixel is blended twice.
        Add(quad, Rect.Between(outer.Position, new Vector2(outer.End.X, hole.Position.Y)));
        Add(quad, Rect.Between(new Vector2(outer.Position.X, hole.End.Y), outer.End));
        Add(quad, Rect.Between(new Vector2(outer.Position.X, hole.Position.Y), new Vector2(hole.Position.X, hole.End.Y)));
        Add(quad, Rect.Between(new Vector2(hole.End.X, hole.Position.Y), new Vector2(outer.End.X, hole.End.Y)));
    }

    private void Add(in Quad quad, Rect part)
    {
        var shown = part.Intersection(window);
        // An empty area must stop here, as Corner divides by its size.
        if (shown.IsEmpty || quad.Area.IsEmpty || quad.Top.A + quad.Bottom.A <= 0)
            return;

        corners.Add(Corner(quad, shown.Position));
        corners.Add(Corner(quad, new Vector2(shown.End.X, shown.Position.Y)));
        corners.Add(Corner(quad, shown.End));
        corners.Add(Corner(quad, new Vector2(shown.Position.X, shown.End.Y)));
    }

    private QuadCorner Corner(in Quad quad, Vector2 point)
    {
        // Taken over the whole area rather than the clipped part, so clipping does not shift
        // colours or texels. Shadow corners lie outside the area, hence the clamp for the colour.
        var share = (point - quad.Area.Position) / quad.Area.Size;
        var color = Vector4.Lerp(Premultiplied(quad.Top), Premultiplied(quad.Bottom), Math.Clamp(share.Y, 0, 1));
        var texel = quad.Texels is { } texels ? texels.Position + texels.Size * share : -Vector2.One;
        var position = Vector3.Transform(new Vector3(point, 0), transform);
        return new QuadCorner(position, color, texel, point - quad.Center, quad.Outline);
    }

    private Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * (color.A * opacity);

    /// <summary>An area that colours and texels are spread over, and an outline about a centre, in pixels.</summary>
    private readonly record struct Quad(Rect Area, Rect? Texels, Color Top, Color Bottom, Vector2 Center, Outline Outline);
}
