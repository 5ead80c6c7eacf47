/*
 * Builds the title bar and the black fader for menus, handing out the close button and the
 * ScreenFader for the caller to wire.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>What the menus of both scenes share.</summary>
public static class MenuParts
{
    public static Node TitleBar(string icon, string title, out Button close) =>
        Row(12, Badge(icon, Palette.Blue), Heading(title), Spacer(), IconButton(out close, "close"));

    public static Node Fader(out ScreenFader fader) =>
        Screen("Fader", SortOrders.Fader, Plate(Color.Black, 0).Filling().With(fader = new ScreenFader()));
}
