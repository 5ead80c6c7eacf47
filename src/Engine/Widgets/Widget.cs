namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// A rectangle on a canvas, in canvas units. The components beside it give it a look and a behaviour, and its node's roll
/// and scale turn and scale it about its centre.
/// </summary>
public partial class Widget : Component
{
    public Length Width { get; set; }
    public Length Height { get; set; }
    public float MinWidth { get; set; }
    public float MaxHeight { get; set; } = float.PositiveInfinity;
    public Insets Margin { get; set; }
    public Insets Padding { get; set; }
    public Layout Layout { get; set; } = Layout.Overlay;

    /// <summary>Where it lies in its room, from (0, 0) at the bottom left to (1, 1). The default is the centre.</summary>
    public Vector2? Anchor { get; set; }

    /// <summary>How far it is shifted from its place, with y pointing up.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Takes no room in its parent's layout, and is anchored to the parent's whole rectangle.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Hides whatever of its descendants lies outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>The upright rectangle around it on the screen.</summary>
    public Rect PixelRect
    {
        get
        {
            Host.Widgets.LayOut();
            return PixelBounds;
        }
    }

    /// <summary>Whether a click at its centre would land on it, or on something within it.</summary>
    public bool IsReachable => IsLive && Host.Widgets.WidgetAt(PixelRect.Center)?.Node.IsWithin(Node) == true;

    public bool Contains(Vector2 pixel)
    {
        Host.Widgets.LayOut();
        return Covers(pixel);
    }

    public Motion SlideTo(Vector2 position, float seconds) =>
        Tween.Value(Node, nameof(AnchoredPosition), () => new Vector3(AnchoredPosition, 0), new Vector3(position, 0), seconds,
            value => AnchoredPosition = value.AsVector2());

    /// <summary>Scrolls the list that holds it, if any, so that it is in the middle.</summary>
    public void ScrollIntoView() => Node.Parent?.FindAbove<ScrollView>()?.CenterOn(this);
}
