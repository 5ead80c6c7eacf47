/*
 * Builds the settings window: two volume sliders and a hint switch, handed to a SettingsWindow
 * that gives them their meaning. Nothing is loaded or saved here.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The settings window, of which the main menu and the pause menu each have one.</summary>
public static class SettingsScreen
{
    public static SettingsWindow Build()
    {
        var window = Modal(out var panel, Column(16,
            MenuParts.TitleBar("settings", "Settings", out var close),
            Divider(),
            Setting("music", "Music", Slider(out var music)),
            Setting("sound", "Effects", Slider(out var effects)),
            Setting("info", "Show hints", Spacer(), Toggle(out var hints))).Wide(440));

        var settings = window.Named("Settings").Add(new SettingsWindow
        {
            mainPanel = panel,
            bgmSlider = music,
            sfxSlider = effects,
            interactMessageToggle = hints,
        });
        // TitleScreen opens the window with this same Toggle, so one method serves both ways.
        close.Clicked.Add(settings.Toggle);
        return settings;
    }

    /// <summary>
    /// The fixed name width of 104 makes the controls of all rows start at the same place.
    /// </summary>
    private static Node Setting(string icon, string name, params IEnumerable<Node> controls) =>
        Row(12, [Icon(icon, 24, Theme.Dark.Muted), Strong(name).Wide(104), .. controls]).High(40);
}
