using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The window in which a shelf is labelled for one of the products in storage.</summary>
public static class ShelfLabelScreen
{
    private static readonly Template<StorageProductUI> Entry = new("Stored product", NewEntry);

    public static LabelCustomizer Build()
    {
        var notice = Column(
            Badge("shelves", Theme.Dark.Muted, 64),
            Strong("Nothing in storage fits this shelf").Centered(),
            Caption("Put cartons on a storage rack, and their products are listed here.").Centered());

        // The list's thumb runs in the panel's padding, so that the entries line up with the button below.
        var list = ScrollList(Grid(260, Theme.Gap).Got(out Widget entries)).Spaced(new Insets(0, 0, -2 * Theme.Gap, 0));

        return Modal(out var panel, Column(16,
                Row(12,
                    Badge("label", Palette.Amber, 48),
                    Column(0, Heading("Label this shelf"), Caption("Only the labelled product may be put on it."))),
                Stack(list, notice).High(320),
                TextButton(out var remove, "Remove Label", Theme.Dark.Control, "trash")).Wide(584))
            .Named("Label window")
            .Add(new LabelCustomizer
            {
                mainPanel = panel,
                removeButton = remove,
                contentRect = entries,
                emptyNotif = notice,
                productUITemplate = Entry,
            });
    }

    private static StorageProductUI NewEntry()
    {
        var node = ButtonOf(out var button, Theme.Dark.Control, Row(12,
                Illustration().Sized(52, 52).Got(out Image icon),
                Column(0, Strong().Got(out Label name), Caption().Got(out Label quantity)).Wide(Length.Fill),
                Icon("check").Hidden().Got(out Widget tick)).Filling())
            .High(68).Padded(new Insets(8, 8, 12, 8));

        // The one entry that cannot be pressed is the present label, so it looks chosen rather than out of order.
        button.StateChanged += state =>
        {
            tick.Node.IsActive = state == ControlState.Disabled;
            node.Get<Image>().Color = tick.Node.IsActive ? Palette.Blue : Theme.Dark.Control;
            quantity.Color = tick.Node.IsActive ? Color.White : Theme.Dark.Muted;
            node.Get<AlphaGroup>().Alpha = 1;
        };
        return node.Add(new StorageProductUI { iconImage = icon, nameText = name, quantityText = quantity });
    }
}
