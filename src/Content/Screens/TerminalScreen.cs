/*
 * Builds the card terminal: an amount display, twelve keys and a confirm button on a plate. Build
 * makes and lays out the keys, creates the PaymentTerminal that holds the display and the confirm
 * button, and then connects the keys to it. A key press passes its string to Append.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The card terminal. It comes up on the left, clear of the customer and the counter's monitor.</summary>
public static class TerminalScreen
{
    private const float RestingHeight = -560;
    private const float LeftOfCentre = -488;

    private static readonly Color Glass = Color.Hex(0xD5EED9);
    private static readonly Color GlassInk = Color.Hex(0x14382A);
    /// <summary>
    /// The order is the layout: it is cut into rows of three, so the last row is point, zero and
    /// back.
    /// </summary>
    private static readonly string[] Inputs = ["1", "2", "3", "4", "5", "6", "7", "8", "9", ".", "0", PaymentTerminal.BackKey];

    public static PaymentTerminal Build()
    {
        // ToList matters: the keys are walked twice, for the rows and for the handlers, and a lazy
        // query would make a second set that is not on the screen.
        var keys = Inputs.Select(KeyOf).ToList();
        var body = Column(12,
            Plate(Color.Black.WithAlpha(0.6f), Image.Round).High(6).Spaced(new Insets(24, 0)),
            Display(out var display),
            Column(keys.Chunk(3).Select(row => Row(row))),
            TextButton(out var confirm, "Confirm", Palette.Green, "check").High(48)).Wide(216);

        var terminal = Plate(Color.Hex(0x3B4763), 28, body)
            .Named("Card terminal").Padded(new Insets(16, 16, 16, 20)).Spaced(Theme.ScreenMargin)
            .Anchored(Anchors.Bottom, LeftOfCentre, RestingHeight)
            .Changed<Image>(casing => (casing.BottomColor, casing.ShadowReach, casing.TakesPointer) = (Palette.Ink, 18, true))
            .Changed<Image>(casing => (casing.BorderWidth, casing.BorderColor) = (2, Color.White.WithAlpha(0.18f)))
            .Add(new PaymentTerminal { displayText = display, confirmButton = confirm });

        // Keys and inputs pair up by position. The handlers wait until here because they capture
        // the terminal, which itself contains the keys.
        foreach (var (key, input) in keys.Zip(Inputs))
            key.Get<Button>().Clicked.Add(() => terminal.Append(input));
        return terminal;
    }

    private static Node Display(out Label amount) =>
        Plate(Glass, Theme.ControlRadius, Column(2,
                Row(6, Icon("card", 18, GlassInk), Text("ENTER AMOUNT", 12, GlassInk, FontWeight.Bold)),
                Text("", 34, GlassInk, FontWeight.Bold).Aligned(Alignment.End).High(46).Got(out amount)).Filling())
            .Padded(new Insets(12, 8))
            .Changed<Image>(glass => glass.BottomColor = Glass.Shaded(0.86f))
            .Changed<Image>(glass => (glass.BorderWidth, glass.BorderColor) = (3, Palette.Ink));

    private static Node KeyOf(string input)
    {
        var key = input == PaymentTerminal.BackKey
            ? ButtonOf(out _, Palette.Amber, Icon("backspace", 24, Palette.Ink))
            : ButtonOf(out _, Palette.Mist, Text(input, 22, Palette.Ink, FontWeight.Bold));
        return key.Named($"Key {input}").Wide(Length.Fill).Changed<Image>(face => face.BottomColor = face.Color.Shaded(0.84f));
    }
}
