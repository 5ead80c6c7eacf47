using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The colours and the parts that the pages and cards of the supplier's web shop share.</summary>
internal static class WebShop
{
    public const string Name = "Kistwick";
    public const float CardGap = 12;
    public const float ButtonHeight = 40;

    // The palette's own colours are too pale for text on white.
    public static readonly Color DeepBlue = Color.Hex(0x1B62C4);
    public static readonly Color DeepGreen = Color.Hex(0x17814A);
    public static readonly Color DeepAmber = Color.Hex(0x9A6A00);
    public static readonly Color DeepOrange = Color.Hex(0xC7500F);
    public static readonly Color DeepRed = Color.Hex(0xC42B31);

    public static Theme Web => Theme.Light;

    /// <summary>A panel: its title, perhaps a control at the other end of that line, and the body below.</summary>
    public static Node Page(string title, string subtitle, Node body, Node? control = null) =>
        Column(Theme.Gap,
                Row([Column(0, Heading(title, Web), Caption(subtitle, Web)).Wide(Length.Fill), .. Optional(control)])
                    .Padded(new Insets(4, 0, 16, 0)),
                body.Filling())
            .Named(title).Filling().Padded(new Insets(16, 12, 4, 0));

    /// <summary>Scrolls the list, and shows the notice while the list has nothing to show.</summary>
    public static Node Listing(Node list, Node notice) =>
        // The padding keeps the cards' shadows from being clipped.
        Stack(ScrollList(list.Padded(new Insets(4, 4, 0, 16)), Web), notice.Hidden()).Filling()
            .With(new EmptyNotice { list = list, notice = notice });

    public static Node Cards() => Grid(leastCellWidth: 300, CardGap);

    public static Node Notice(string icon, string headline, string advice) =>
        Column(Theme.Gap,
                Badge(icon, Palette.Blue, 96).Anchored(Anchors.Center).Spaced(new Insets(0, 0, 0, Theme.Gap)),
                Title(headline, 20).Centered(),
                Text(advice, Theme.BodySize, Web.Muted).Centered())
            .Named(nameof(Notice)).Padded(new Insets(0, 0, 0, 48));

    /// <summary>A card that stays beside a list while the list scrolls.</summary>
    public static Node Aside(Node content, float width) =>
        Card(content, Web).Wide(width).Anchored(Anchors.Top).Spaced(new Insets(4, 4, 16, 16));

    public static Node Title(string text = "", float size = 18) => Text(text, size, Web.Text, FontWeight.Bold);

    /// <summary>The tinted square behind a picture of something on offer.</summary>
    public static Node Photo(out Image image, float size) =>
        Plate(Color.Hex(0xF4F7FC), Theme.ControlRadius, Illustration().Filling().Got(out image))
            .Sized(size, size).Padded(size / 16).Changed<Image>(ground => ground.BottomColor = Web.Control);

    /// <summary>Captions to the left of a label that holds one value to a line.</summary>
    public static Node Captioned(string captions, out Label values) =>
        Row(Caption(captions, Web),
            Text("", Theme.CaptionSize, Web.Text, FontWeight.SemiBold).Wide(Length.Fill).Aligned(Alignment.End).Got(out values));

    private static Node[] Optional(Node? node) => node is null ? [] : [node];
}
