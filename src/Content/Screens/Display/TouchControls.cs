/*
 * Lays out the touch canvas in two layers: a look pad first, then the joystick, the interact tile
 * and the pause button over it. Build hands the joystick and the tile out to its caller, while the
 * pause button is wired here to the PauseMenu passed in. ActionControls.Tile gives the interact
 * tile the same look and grid as the other touch buttons.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>Walking, looking, interacting and pausing without a keyboard.</summary>
public static class TouchControls
{
    /// <summary>How much of the screen's bottom left corner the joystick takes.</summary>
    public const float JoystickReach = StickSize + 2 * StickMargin;

    private const float StickSize = 168;
    /// <summary>
    /// It counts on both sides of the stick, so JoystickReach is 168 + 2 * 20 = 208.
    /// </summary>
    private const float StickMargin = 20;

    public static Node Build(out Joystick joystick, out Node interactButton, PauseMenu pauseMenu)
    {
        // Row 1 puts the tile one step up from the corner, in the cell that ActionControls also
        // gives to Place.
        interactButton = ActionControls.Tile("hand", "Interact", Palette.Blue, column: 0, row: 1)
            .With(new NamedButton("Interact"));
        var pauseButton = IconButton(out var pause, "pause", Theme.Dark.Card, 48)
            .Anchored(Anchors.TopLeft, x: StatusDisplay.StatsWidth + Theme.Gap);
        pause.Clicked.Add(pauseMenu.Open);

        // Two equal spacers with no gap between them split the width, so the look pad covers the
        // right half only.
        return Screen("Touch controls", SortOrders.TouchControls,
            Row(0, Spacer(), Spacer().Named("Look pad").With(new LookPad())).Filling(),
            Stack(Stick(out joystick), interactButton, pauseButton).Filling().Padded(Theme.ScreenMargin));
    }

    // The margin belongs to the stick, since a thumb seldom lands where it aims.
    private static Node Stick(out Joystick joystick) =>
        Stack(
                Plate(Palette.Ink.WithAlpha(0.45f), Image.Round).Sized(StickSize, StickSize)
                    .Changed<Image>(rim => (rim.BorderWidth, rim.BorderColor) = (2, Color.White.WithAlpha(0.5f))),
                Plate(Color.White, Image.Round, Icon("move", 32, Palette.Slate)).Sized(76, 76)
                    .Changed<Image>(face => (face.BottomColor, face.ShadowReach) = (Palette.Mist.Shaded(0.9f), 10))
                    .Got(out Widget knob))
            .Named("Joystick").Padded(StickMargin).Anchored(Anchors.BottomLeft)
            .With(joystick = new Joystick { Knob = knob, Travel = 56 });
}
