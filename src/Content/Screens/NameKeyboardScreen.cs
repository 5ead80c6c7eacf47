using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The keys and colour sliders for the shop's name. It keeps low, so that the name board stays in view.</summary>
public static class NameKeyboardScreen
{
    private const float KeyWidth = 64;
    private const float KeyHeight = 46;
    private const float KeyGap = 6;

    public static VirtualKeyboard Build()
    {
        var window = Modal(out var panel, Column(
            Row(12,
                Column(0, Heading("Name your store"), Caption("Type a name, and mix its colour.")).Wide(Length.Fill),
                TextButton(out _, "Done", icon: "check").Named("Enter")),
            Row(24,
                Channel("R", Palette.Red, out var red),
                Channel("G", Palette.Green, out var green),
                Channel("B", Palette.Blue, out var blue))).Wide(10 * KeyWidth + 9 * KeyGap), dimming: 0);

        // The panel's first child always shows; the rest gives way to a real keyboard.
        panel.Layout = LineLayout.Column(Theme.Gap);
        panel.Node.Anchored(Anchors.Bottom).Spaced(Theme.ScreenMargin).Padded(2 * Theme.Gap).With(Keys());

        return window.Named("Name keyboard").Add(new VirtualKeyboard
        {
            mainPanel = panel,
            disableVirtualKeyboardOnPC = true,
            redSlider = red,
            greenSlider = green,
            blueSlider = blue,
        });
    }

    private static Node Channel(string name, Color color, out Slider slider) =>
        Row(Strong(name), Slider(out slider, color)).Wide(Length.Fill);

    // A key types its node's name.
    private static Node Keys() => Column(KeyGap,
        Row(KeyGap, Letters("QWERTYUIOP")),
        Row(KeyGap, Letters("ASDFGHJKL")).With(IconButton(out _, "backspace").Named("Back").Sized(KeyWidth, KeyHeight)),
        Row(KeyGap, Letters("ZXCVBNM")).With(Key("Space").Wide(Length.Fill)));

    private static IEnumerable<Node> Letters(string letters) => letters.Select(letter => Key(letter.ToString()));

    private static Node Key(string name) => TextButton(out _, name, Theme.Dark.Control).Sized(KeyWidth, KeyHeight);
}
