/*
 * Holds a rectangle as corner and size, with y growing downwards, and derives the rest on demand.
 * Sizes are not checked: Between may return a negative one, which IsEmpty reports and Overlaps
 * relies on.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>An axis-aligned rectangle whose position is its top left corner.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 End => Position + Size;
    public Vector2 Center => Position + Size / 2;
    public bool IsEmpty => !Vector2.GreaterThanAll(Size, Vector2.Zero);

    public static Rect Between(Vector2 start, Vector2 end) => new(start, end - start);

    /// <summary>
    /// The left and top edges are inside, the right and bottom ones outside, so a point on the seam
    /// of two adjoining rectangles belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Position) && Vector2.LessThanAll(point, End);

    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    public Rect Intersection(Rect other) => Between(Vector2.Max(Position, other.Position), Vector2.Min(End, other.End));

    public Rect Inflated(float margin) => Between(Position - new Vector2(margin), End + new Vector2(margin));

    /// <summary>The largest rectangle of that width over height that fits in the middle.</summary>
    public Rect LargestWithin(float aspectRatio)
    {
        // The tighter side sets the height: a ratio of 2 within 100 by 100 gives min(50, 100) =
        // 50, so 100 by 50.
        var size = new Vector2(aspectRatio, 1) * MathF.Min(Size.X / aspectRatio, Size.Y);
        return new Rect(Center - size / 2, size);
    }

    /// <summary>The upright rectangle around the transformed one.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Absolute values keep a turned axis from cancelling the other: a quarter turn makes 4 by
        // 2 into 2 by 4.
        var size = Vector2.Abs(matrix.X) * Size.X + Vector2.Abs(matrix.Y) * Size.Y;
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }
}
