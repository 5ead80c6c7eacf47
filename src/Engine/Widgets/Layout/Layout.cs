namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// How a widget arranges its children. All widths are settled before any height, since wrapped text is taller when narrower.
/// </summary>
public abstract class Layout
{
    internal const int Horizontal = 0;
    internal const int Vertical = 1;

    /// <summary>The children lie on top of each other, each at its anchor.</summary>
    public static Layout Overlay { get; } = new OverlayLayout();

    /// <summary>The room that the children would like along an axis.</summary>
    internal abstract float Measure(List<Widget> children, int axis, float innerWidth);

    internal abstract void Arrange(List<Widget> children, int axis, float start, Vector2 room);

    private protected static float Largest(List<Widget> children, int axis)
    {
        var largest = 0f;
        foreach (var child in children)
            largest = MathF.Max(largest, child.Wanted[axis]);
        return largest;
    }
}
