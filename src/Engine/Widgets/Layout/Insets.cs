namespace Halvecroft.Marlowick.Engine;

/// <summary>Room kept free along the four sides of a rectangle. A number is that much on every side.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    internal Vector2 Start => new(Left, Top);
    internal Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
