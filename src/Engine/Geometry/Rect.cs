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

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Position) && Vector2.LessThanAll(point, End);
}
