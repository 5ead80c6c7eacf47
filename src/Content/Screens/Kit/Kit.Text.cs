/*
 * Builds the text, icon and small indicator nodes that screens are put together from. Heading,
 * Strong, Paragraph and Caption only choose a size, colour and weight and leave the rest to Text,
 * falling back on Theme.Dark when no theme is given. Icon, and Badge through it, end in
 * Illustration in the same way. Each helper returns a Node, so callers go on chaining
 * WidgetModifiers, and use Got to keep the Label or Image that is to change later.
 */
namespace Halvecroft.Marlowick.Content;

public static partial class Kit
{
    /// <summary>
    /// The Label sits on the returned node itself, so Wrapping, Aligned and Got&lt;Label&gt; work
    /// directly on the result. On a node wrapped around it they would look for a Label in the wrong
    /// place.
    /// </summary>
    public static Node Text(string text, float size, Color color, FontWeight weight = FontWeight.Medium) =>
        Stack().Named(nameof(Text))
            .With(new Label { Text = text, FontSize = size, Color = color, Weight = weight, Sprites = Theme.Sprites });

    public static Node Heading(string text = "", Theme? theme = null) =>
        Text(text, Theme.HeadingSize, (theme ?? Theme.Dark).Text, FontWeight.Bold);

    public static Node Strong(string text = "", Theme? theme = null) =>
        Text(text, Theme.BodySize, (theme ?? Theme.Dark).Text, FontWeight.SemiBold);

    public static Node Paragraph(string text = "", Theme? theme = null) =>
        Text(text, Theme.BodySize, (theme ?? Theme.Dark).Text).Wrapping();

    public static Node Caption(string text = "", Theme? theme = null) =>
        Text(text, Theme.CaptionSize, (theme ?? Theme.Dark).Muted);

    /// <summary>The drawing Art/Icons/<paramref name="name"/>.svg, which is white unless tinted.</summary>
    public static Node Icon(string name, float size = 24, Color? tint = null) =>
        Illustration(Artwork.Get($"Icons/{name}"), tint).Sized(size, size);

    /// <summary>A picture, as large as fits the size that it is given.</summary>
    public static Node Illustration(Picture? picture = null, Color? tint = null) =>
        Stack().Named(nameof(Illustration)).With(new Image { Picture = picture, Color = tint ?? Color.White });

    /// <summary>An icon on a round patch of its own colour.</summary>
    public static Node Badge(string icon, Color color, float size = 40) =>
        Plate(color.WithAlpha(0.2f), Image.Round, Icon(icon, size * 0.6f, color)).Sized(size, size);

    /// <summary>A key of the keyboard, with its name on it.</summary>
    public static Node KeyCap(string key)
    {
        const float Side = 26;
        // The height is fixed, but the width only has a minimum of the same 26, so "W" cannot get
        // narrower than a square while "Click" has room to widen.
        var cap = Plate(Color.White, 6, Text(key, Theme.CaptionSize, Palette.Ink, FontWeight.Bold))
            .High(Side).Padded(new Insets(7, 0)).Got(out Image face).Got(out Widget widget);
        (face.BottomColor, widget.MinWidth) = (Color.Hex(0xC3CDDF), Side);
        return cap;
    }

    /// <summary>
    /// The inner bar is built to cover the whole track. How much of it shows is up to whoever holds
    /// fill.
    /// </summary>
    public static Node ProgressBar(out Image fill, Color color, float height = 8, Theme? theme = null) =>
        Plate((theme ?? Theme.Dark).Control, Image.Round, Plate(color, Image.Round).Filling().Got(out fill))
            .Sized(Length.Fill, height);
}
