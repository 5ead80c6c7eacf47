namespace Halvecroft.Marlowick.Content;

/// <summary>Adjustments to a node of the <see cref="Kit"/>. Each returns the node, so that they chain.</summary>
public static class WidgetModifiers
{
    /// <summary>Hands out one of the node's components, for the rules to be wired to.</summary>
    public static Node Got<T>(this Node node, out T component)
        where T : class
    {
        component = node.Get<T>();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.IsActive = false;
        return node;
    }

    public static Node Sized(this Node node, Length width, Length height) => node.Wide(width).High(height);

    public static Node Filling(this Node node) => node.Changed<Widget>(widget =>
    {
        // A length that was given stays, so that a card's content can decide how large the card is.
        widget.Width = widget.Width.Units is null ? Length.Fill : widget.Width;
        widget.Height = widget.Height.Units is null ? Length.Fill : widget.Height;
    });

    public static Node Wide(this Node node, Length width) => node.Changed<Widget>(widget => widget.Width = width);

    public static Node High(this Node node, Length height) => node.Changed<Widget>(widget => widget.Height = height);

    public static Node Padded(this Node node, Insets padding) => node.Changed<Widget>(widget => widget.Padding = padding);

    public static Node Spaced(this Node node, Insets margin) => node.Changed<Widget>(widget => widget.Margin = margin);

    /// <summary>Puts it at an anchor of the room that it is given, shifted right by x and up by y.</summary>
    public static Node Anchored(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Changed<Widget>(widget => (widget.Anchor, widget.AnchoredPosition) = (anchor, new Vector2(x, y)));

    /// <summary>Anchors it to its parent's whole rectangle, outside the parent's layout.</summary>
    public static Node Floating(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Anchored(anchor, x, y).Changed<Widget>(widget => widget.IsFloating = true);

    public static Node Aligned(this Node node, Alignment alignment) => node.Changed<Label>(label => label.Alignment = alignment);

    public static Node Centered(this Node node) => node.Aligned(Alignment.Center);

    public static Node Wrapping(this Node node) => node.Changed<Label>(label => label.Wraps = true);

    /// <summary>Sets whatever has no word of its own here.</summary>
    public static Node Changed<T>(this Node node, Action<T> change)
        where T : class
    {
        change(node.Get<T>());
        return node;
    }
}
