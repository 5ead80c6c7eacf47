using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>Texts that come and go by themselves.</summary>
public static class NoticeDisplay
{
    public static Template<ChatBubble> ChatBubble { get; } = new("Chat bubble", () =>
        Plate(Color.White, Theme.CardRadius, Paragraph("", Theme.Light).Centered().Got(out Label text))
            .Wide(220).Padded(12).Got(out Image bubble)
            .Add(new ChatBubble { bubbleImage = bubble, chatText = text }));

    /// <summary>
    /// It lies below the clock and between the corners' cards, and is solid so that it reads over any window. Over the
    /// computer, whose pages have their titles there, it drops to the strip that the monitor leaves at the foot.
    /// </summary>
    public static Node Toast(out Message toast, Node computer) =>
        Stack(Text("", 20, Color.White, FontWeight.Bold).Centered().Wrapping())
            .Named("Toast").Padded(new Insets(24, 12)).Spaced(new Insets(336, 72, 336, 30)).Anchored(Anchors.Top).OnCard()
            .Changed<Image>(ground => ground.Color = Palette.Ink)
            .With(new AlphaGroup(), toast = new Message { coveringWindows = [computer], anchorBesideWindows = Anchors.Bottom });
}
