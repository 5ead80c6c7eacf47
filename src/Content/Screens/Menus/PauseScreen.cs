using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The pause menu, and the settings window that it opens.</summary>
public static class PauseScreen
{
    // The game has no web pages, so the buttons open none. Whoever adds an address should say so in their captions.
    private const string CommunityPage = "";
    private const string ReviewPage = "";

    public static PauseMenu Build()
    {
        var plain = Theme.Dark.Control;
        var window = Modal(out var panel, Column(12,
            Row(12, Badge("pause", Palette.Blue), Heading("Paused"), Spacer(), Strong("Game saved").Got(out Label saved)),
            Divider(),
            TextButton(out var resume, "Resume", icon: "play"),
            TextButton(out var save, "Save game", plain, "save"),
            TextButton(out var settings, "Settings", plain, "settings"),
            Row(12,
                TextButton(out var gift, "Gift: $1,000", Palette.Amber, "gift").Wide(Length.Fill),
                TextButton(out var bonus, "Bonus: $1,000", Palette.Amber, "star").Wide(Length.Fill)),
            TextButton(out var quit, "Quit after an advert", plain, "power").Hidden()).Wide(368));

        return window.Named("Pause menu").Add(new PauseMenu
        {
            mainPanel = panel,
            saveMessage = saved,
            settingsWindow = SettingsScreen.Build(),
            resumeButton = resume,
            saveButton = save,
            settingsButton = settings,
            menuButton = gift,
            reviewButtn = bonus,
            quitButton = quit,
            urlDiscord = CommunityPage,
            urlReview = ReviewPage,
        });
    }

    /// <summary>Shown over everything else, whether or not the game is paused.</summary>
    public static Node SaveFailure()
    {
        var reason = Text("", Theme.CaptionSize, Color.White);
        var banner = Plate(Palette.Red, Theme.CardRadius, Row(12,
                Icon("warning", 28),
                Column(2, Strong("The game could not be saved."), reason)))
            .Padded(2 * Theme.Gap).Anchored(Anchors.Top, y: -Theme.ScreenMargin);
        return Stack(banner).Named("Save failure").Filling()
            .With(new SaveFailureNotice { banner = banner, reason = reason.Get<Label>() });
    }
}
