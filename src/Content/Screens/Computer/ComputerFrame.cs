/*
 * Builds the frame around the web shop's pages and switches between them. Each call to Add stores
 * a page under Pages and makes a tab for it; Build then lays out the address bar, the side bar
 * with those tabs, and the pages, and opens the first one. A click on a tab goes to Show, which
 * sets the address, the visible page and the highlighted tab together. Pages must therefore be
 * added before Build is called.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>What surrounds the web shop's pages: the monitor's rim, the address bar, and the side bar with its tabs.</summary>
internal sealed class ComputerFrame
{
    private const float SideBarWidth = 216;

    /// <summary>The height below the monitor that is left to the delivery timer and the Return action.</summary>
    private const float FreeStrip = 108;

    /// <summary>
    /// Kept in the order of the Add calls, which is also the order of the tabs in the side bar.
    /// </summary>
    private readonly List<Tab> tabs = [];
    /// <summary>
    /// A field because AddressBar puts it in the tree while Show rewrites its text at each change
    /// of page.
    /// </summary>
    private readonly Node address = Text("", 13, Theme.Light.Muted);

    /// <summary>
    /// All the pages lie here on top of one another, and Show leaves one of them active.
    /// </summary>
    public Node Pages { get; } = Stack().Named(nameof(Pages)).Filling();

    /// <summary>Adds a page, and a tab of the same name for it. Returns the tab's caption.</summary>
    public Label Add(string icon, Node page)
    {
        // The tab takes its caption from the page's name, so a page must be named before it is
        // added.
        var content = Row(12, Icon(icon, 22), Strong(page.Name).Wide(Length.Fill).Got(out Label caption)).Filling();
        var face = Plate(Color.Clear, Theme.ControlRadius, content)
            .Named($"{page.Name} tab").High(Theme.ControlHeight).Padded(new Insets(12, 0)).Pressable(out var button);
        var tab = new Tab(face, Pages.AddChild(page));

        tabs.Add(tab);
        // The sound comes before Show because it is told whether the page was still closed. Once
        // Show has run, the page is active and the argument would always be false.
        button.Clicked.Add(() =>
        {
            PCMonitor.PlayClickSound(!page.IsActive);
            Show(tab);
        });
        return caption;
    }

    /// <summary>
    /// Call it once, after the last Add: the side bar copies the tabs that exist at this moment,
    /// and with none tabs[0] would throw.
    /// </summary>
    public Node Build()
    {
        var screen = Plate(Theme.Light.Window, 6, Column(0, AddressBar(), Row(0, SideBar(), Pages).Filling()).Filling());

        Show(tabs[0]);
        return Plate(Color.Hex(0x0B0F1A), Theme.CardRadius, screen.Filling())
            .Named("Computer").Filling().Padded(Theme.Gap).Spaced(new Insets(Theme.Gap, Theme.Gap, Theme.Gap, FreeStrip))
            .Changed<Image>(rim => (rim.TakesPointer, rim.ShadowReach) = (true, Theme.Dark.ShadowReach));
    }

    private static Node Brand() =>
        Row(10,
                Plate(Palette.Amber, Theme.ControlRadius, Icon("box", 26, Palette.Ink)).Sized(40, 40),
                Column(0, Text(WebShop.Name, 20, Color.White, FontWeight.Bold), Text("Trade supplies", 12, Theme.Dark.Muted)))
            .Padded(new Insets(4, 0, 0, 10));

    private static Node Account() =>
        Plate(Theme.Dark.Well, Theme.ControlRadius, Column(4,
                Caption("Your balance"),
                Text("", 22, Palette.Amber, FontWeight.Bold).Got(out Label money),
                Row(Caption().Got(out Label level), ProgressBar(out var experience, Palette.Blue, 6))).Filling())
            .Named(nameof(Account)).Padded(new Insets(12, 10))
            .With(new StatsDisplay { moneyDisplay = money, levelDisplay = level, levelFill = experience });

    private Node AddressBar() =>
        Plate(Color.Hex(0xD3DBE9), 0,
                Plate(Color.White, Image.Round, Row(6, Icon("lock", 13, WebShop.DeepGreen), address)).Sized(400, 22))
            .High(30);

    private Node SideBar() =>
        Plate(Palette.Slate, 0, Column(2, [Brand(), .. tabs.Select(tab => tab.Face), Spacer(), Account()]).Filling())
            .Named(nameof(SideBar)).Sized(SideBarWidth, Length.Fill).Padded(12);

    /// <summary>
    /// The address is the shop's name and the page's name in lower case, so the page Staff ends in
    /// "/ staff".
    /// </summary>
    private void Show(Tab chosen)
    {
        address.Get<Label>().Text = $"{WebShop.Name} / {chosen.Page.Name}".ToLowerInvariant();
        foreach (var tab in tabs)
        {
            tab.Page.IsActive = tab == chosen;
            tab.Face.Get<Image>().Color = tab == chosen ? WebShop.DeepBlue : Color.Clear;
        }
    }

    private sealed record Tab(Node Face, Node Page);
}
