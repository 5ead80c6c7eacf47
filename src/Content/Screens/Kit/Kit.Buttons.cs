namespace Halvecroft.Marlowick.Content;

public static partial class Kit
{
    private const float HoverHighlight = 0.12f;
    private const float PressHighlight = -0.2f;
    private const float DisabledAlpha = 0.4f;

    /// <summary>A button with a text and perhaps an icon. It is blue, as the main action is, unless given a colour.</summary>
    public static Node TextButton(out Button button, string text, Color? color = null, string? icon = null)
    {
        var face = color ?? Palette.Blue;
        var caption = Text(text, Theme.BodySize, Theme.InkOn(face), FontWeight.SemiBold);
        var content = icon is null ? caption : Row(Icon(icon, 20, Theme.InkOn(face)), caption);
        return ButtonOf(out button, face, content).Named(text).Padded(new Insets(2 * Theme.Gap, 0));
    }

    public static Node IconButton(out Button button, string icon, Color? color = null, float size = Theme.ControlHeight)
    {
        var face = color ?? Theme.Dark.Control;
        return ButtonOf(out button, face, Icon(icon, size / 2, Theme.InkOn(face))).Named(icon).Sized(size, size);
    }

    /// <summary>The tab of a card at the right edge, which slides the card off the screen and then shows the icon.</summary>
    public static PanelToggle EdgeTab(Widget card, float cardWidth, string icon)
    {
        var tab = IconButton(out _, "right", Theme.Dark.Card).Floating(Anchors.TopLeft, x: -Theme.ControlHeight - Theme.Gap);
        return tab.Add(new PanelToggle
        {
            panel = card,
            slideOffset = new Vector2(-cardWidth - Theme.ScreenMargin, 0),
            toggleImage = tab.Children[0].Get<Image>(),
            visibleIcon = Artwork.Get("Icons/right"),
            hiddenIcon = Artwork.Get($"Icons/{icon}"),
        });
    }

    /// <summary>A button's face behind any content.</summary>
    public static Node ButtonOf(out Button button, Color color, params IEnumerable<Node> content) =>
        Face(color, content).Pressable(out button);

    /// <summary>Makes any node with an image a button.</summary>
    public static Node Pressable(this Node node, out Button button) => node.Responding(button = new Button(), node.Get<Image>());

    private static Node Face(Color color, params IEnumerable<Node> content)
    {
        var node = Plate(color, Theme.ControlRadius, content).High(Theme.ControlHeight).Got(out Image face);
        (face.BorderWidth, face.BorderColor) = (1, Color.White.WithAlpha(0.12f * color.A));
        return node;
    }

    /// <summary>Adds the control, and the hovered, pressed and disabled looks that every control shares.</summary>
    private static Node Responding(this Node node, Control control, Image face)
    {
        var group = node.Find<AlphaGroup>() ?? node.Add(new AlphaGroup());
        control.StateChanged += state =>
        {
            // A pale face cannot get any lighter.
            var isPale = MathF.Min(face.Color.R, face.Color.B) > 0.8f && face.Color.A > 0.5f;
            face.Highlight = state switch
            {
                ControlState.Hovered => isPale ? -HoverHighlight / 2 : HoverHighlight,
                ControlState.Pressed => PressHighlight,
                _ => 0,
            };
            group.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
        };
        return node.With(control);
    }
}
