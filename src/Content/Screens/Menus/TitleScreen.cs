/*
 * Builds the node tree of the main menu. Build first makes the saved games and settings windows,
 * then the page whose buttons open them, and then the fader that MainMenu needs. Only when these
 * exist can the clicks be wired, after which everything is gathered under one root that also
 * carries the MainMenu.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The main menu: the title, its three buttons and the basic controls.</summary>
public static class TitleScreen
{
    private const string Motto = "Build the best computer shop in town";
    private const float Margin = 56;
    private const float ButtonHeight = 52;

    public static Node Build(string title)
    {
        var (savedGames, settings) = (SavedGamesScreen.Build(), SettingsScreen.Build());
        var page = Screen("Title", SortOrders.Display,
            Column(0,
                    Text(title, 88, Color.White, FontWeight.Bold),
                    Plate(Theme.Dark.Card, Image.Round, Text(Motto, 18, Palette.Amber, FontWeight.SemiBold)).High(36))
                .Anchored(Anchors.TopLeft, y: 2 * Theme.Gap),
            Card(Column(12,
                    TextButton(out var play, "Play", icon: "play").High(ButtonHeight),
                    TextButton(out var openSettings, "Settings", Theme.Dark.Control, "settings").High(ButtonHeight),
                    TextButton(out var quit, "Quit", Theme.Dark.Control, "power").High(ButtonHeight)))
                .Wide(288).Anchored(Anchors.BottomLeft),
            Card(Row(24, Controls())).Anchored(Anchors.BottomRight));

        var fade = MenuParts.Fader(out var fader);
        // It is created before the wiring because the Quit button's handler is a method of this
        // very instance.
        var menu = new MainMenu { screenFader = fader };
        play.Clicked.Add(savedGames.Toggle);
        openSettings.Clicked.Add(settings.Toggle);
        quit.Clicked.Add(menu.QuitGame);

        // The sort orders decide what covers what: the page at 0, the windows at 30, the save
        // failure at 50 and the fader at 100. A window placed in the page's own screen would lose
        // that separation.
        return new Node("Main menu")
            .With(page.Padded(Margin), Screen("Menus", SortOrders.Menus, savedGames.Node, settings.Node),
                Screen("Toasts", SortOrders.Toasts, PauseScreen.SaveFailure()), fade)
            .With(menu);
    }

    /// <summary>
    /// The mode is read once, while the screen is built, so a later change of ControlMode does not
    /// alter the hints shown. Any mode other than PC gets the touch hints.
    /// </summary>
    private static Node[] Controls() => GameConfig.Instance.ControlMode == ControlMode.PC
        ?
        [
            Control("Walk", Row(4, KeyCap("W"), KeyCap("A"), KeyCap("S"), KeyCap("D"))),
            Control("Look", Icon("mouse")),
            Control("Use", KeyCap("Click")),
            Control("Pause and save", KeyCap("Esc")),
        ]
        :
        [
            Control("Stick to walk", Icon("move")),
            Control("Drag to look", Icon("rotate")),
            Control("Use", Icon("hand")),
            Control("Pause and save", Icon("pause")),
        ];

    private static Node Control(string action, Node input) => Row(input, Strong(action));
}
