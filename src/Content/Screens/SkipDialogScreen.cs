using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The offer to skip to the next day. In touch mode a tab slides it off the right edge.</summary>
public static class SkipDialogScreen
{
    private const float Width = 256;
    private const Key SkipKey = Key.Z;

    public static SkipDialog Build()
    {
        var card = Card(Column(12,
                Row(12, Badge("clock", Palette.Amber), Paragraph("The shop is closed for the night.").Wide(Length.Fill)),
                ButtonOf(out var skip, Palette.Blue, Row(
                    KeyCap(SkipKey.ToString()).Got(out Widget key),
                    Strong("Skip to next day")))))
            .Named("Skip dialog").Wide(Width).Anchored(Anchors.Right)
            .Got(out Widget panel);

        var tab = EdgeTab(panel, Width, "skip").Node;
        return card.With(tab).Add(new SkipDialog { skipButton = skip, skipKey = SkipKey, keyIcon = key.Node, panelToggle = tab });
    }
}
