namespace Halvecroft.Marlowick.Content;

/// <summary>The vocabulary that screens are written in. Every word makes a node with a widget, so that they nest.</summary>
public static partial class Kit
{
    public static Node Screen(string name, int sortOrder, params IEnumerable<Node> children) =>
        new Node(name).With(new Canvas { SortOrder = sortOrder }).With(children);

    /// <summary>Children on top of each other, each at its anchor.</summary>
    public static Node Stack(params IEnumerable<Node> children) => Group(nameof(Stack), Layout.Overlay, children);

    public static Node Column(params IEnumerable<Node> children) => Column(Theme.Gap, children);

    public static Node Column(float gap, params IEnumerable<Node> children) =>
        Group(nameof(Column), LineLayout.Column(gap), children);

    public static Node Row(params IEnumerable<Node> children) => Row(Theme.Gap, children);

    public static Node Row(float gap, params IEnumerable<Node> children) => Group(nameof(Row), LineLayout.Row(gap), children);

    public static Node Grid(float leastCellWidth, float gap, params IEnumerable<Node> children) =>
        Group(nameof(Grid), new GridLayout(leastCellWidth, gap), children);

    /// <summary>Takes up what is left of a row or a column.</summary>
    public static Node Spacer() => Stack().Filling();

    public static Node Divider(Theme? theme = null) => Plate((theme ?? Theme.Dark).Edge, 0).Sized(Length.Fill, 1);

    /// <summary>A coloured, rounded rectangle behind its children.</summary>
    public static Node Plate(Color color, float cornerRadius, params IEnumerable<Node> children) =>
        Stack(children).With(new Image { Color = color, CornerRadius = cornerRadius });

    public static Node Card(Node content, Theme? theme = null) =>
        Stack(content.Filling()).Named(nameof(Card)).Padded(2 * Theme.Gap).OnCard(theme);

    /// <summary>Gives the node itself the look of a card.</summary>
    public static Node OnCard(this Node node, Theme? theme = null)
    {
        theme ??= Theme.Dark;
        return node.With(new Image
        {
            Color = theme.Card,
            CornerRadius = Theme.CardRadius,
            BorderWidth = 1,
            BorderColor = theme.Edge,
            ShadowReach = theme.ShadowReach,
        });
    }

    /// <summary>The solid card of a window, which keeps the pointer from what lies beneath.</summary>
    public static Node Panel(Node content)
    {
        var panel = Card(content).Named(nameof(Panel)).Padded(3 * Theme.Gap).Got(out Image face);
        (face.Color, face.ShadowReach, face.TakesPointer) = (Theme.Dark.Window, 2 * face.ShadowReach, true);
        return panel;
    }

    /// <summary>A backdrop over the whole screen, whose first child is a <see cref="Panel"/> with the content.</summary>
    public static Node Modal(out Widget panel, Node content, float dimming = 0.55f) =>
        Stack(Panel(content).Got(out panel)).Filling()
            .With(new Image { Color = Palette.Ink.WithAlpha(dimming), TakesPointer = true });

    /// <summary>Shows a column or a grid that may be taller than its room, which by default is all there is.</summary>
    public static Node ScrollList(Node content, Theme? theme = null)
    {
        const float ThumbWidth = 6;
        var thumb = Plate((theme ?? Theme.Dark).Muted.WithAlpha(0.45f), Image.Round).Wide(ThumbWidth).Floating(Anchors.TopRight);
        return new Node(nameof(ScrollList))
            .With(new ScrollView { Thumb = thumb.Get<Widget>(), Padding = new Insets(0, 0, 2 * Theme.Gap, 0) })
            .With(content, thumb)
            .Filling();
    }

    private static Node Group(string name, Layout layout, IEnumerable<Node> children) =>
        new Node(name).With(new Widget { Layout = layout }).With(children);
}
