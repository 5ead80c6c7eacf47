namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// A layer of the screen, scaled so that <see cref="ReferenceSize"/> just fits. Within another canvas it is laid out like any
/// widget, but drawn in its own turn and never clipped, as a list that drops down must be.
/// </summary>
public sealed class Canvas : Widget
{
    public Canvas() => (Width, Height) = (Length.Fill, Length.Fill);

    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>A higher order is drawn on top, and is asked first about the pointer.</summary>
    public int SortOrder { get; init; }

    internal static float PixelsPerUnit => MathF.Min(Host.Viewport.X / ReferenceSize.X, Host.Viewport.Y / ReferenceSize.Y);

    internal List<Widget> DrawOrder { get; } = [];

    /// <summary>The anchored position at which a centred child of the canvas would lie on that pixel.</summary>
    public Vector2 ToAnchored(Vector2 pixel) => (ToLocalAfterLayout(pixel) - Size / 2) * new Vector2(1, -1);

    internal void LayOutAsRoot()
    {
        if (Node.Parent?.Find<Widget>() is not null)
            return;

        for (var axis = Layout.Horizontal; axis <= Layout.Vertical; axis++)
        {
            Measure(axis);
            Occupy(axis, 0, Host.Viewport[axis] / PixelsPerUnit, stretches: true);
        }

        Place(Matrix3x2.CreateScale(PixelsPerUnit), default, 1, this);
    }

    protected override void OnEnable() => Host.Widgets.Add(this);

    protected override void OnDisable() => Host.Widgets.Remove(this);

    private Vector2 ToLocalAfterLayout(Vector2 pixel)
    {
        Host.Widgets.LayOut();
        return ToLocal(pixel);
    }
}
