/*
 * Makes the pieces that tell the player about what is being looked at: a dot, a ring, a hint and a
 * card for a carton. Each method returns a node for the caller to place. All but Hint also hand
 * out the image or component that is to be updated later; Hint keeps its InteractMessage on the
 * node.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>What the display says about the thing in the middle of the view.</summary>
public static class SightDisplay
{
    /// <summary>
    /// Both columns of the carton card use this, so line n of the names stays level with line n of
    /// the values.
    /// </summary>
    private const float DetailsLineHeight = 1.6f;

    public static Node Crosshair(out Image dot) =>
        Plate(Color.White, Image.Round).Named("Crosshair").Sized(8, 8).Got(out dot)
            .Changed<Image>(image => (image.BorderWidth, image.BorderColor) = (1, Palette.Ink.WithAlpha(0.7f)));

    /// <summary>
    /// The fill is clear, so the view shows through and the amber border alone forms the ring.
    /// </summary>
    public static Node HoldRing(out Image ring) =>
        Stack().Named("Hold ring").Sized(56, 56).With(ring = new Image
        {
            Color = Color.Clear,
            CornerRadius = Image.Round,
            BorderWidth = 7,
            BorderColor = Palette.Amber,
            ShadowReach = 4,
            FillKind = FillKind.Radial,
        });

    /// <summary>
    /// ControlMode.PC gets the mouse icon and any other mode the hand.
    /// </summary>
    public static Node Hint(ControlMode mode) =>
        Row(Icon(mode == ControlMode.PC ? "mouse" : "hand", 20, Palette.Amber), Strong())
            .Named($"{mode} hint").High(44).Padded(new Insets(16, 0)).Anchored(Anchors.Bottom, y: 32).OnCard()
            .With(new InteractMessage { controlMode = mode });

    public static Node CartonDetails(out BoxInfo info) =>
        Row(12,
                Plate(Theme.Dark.Well, Theme.ControlRadius, Icon("pack", 60).Got(out Image icon)).Sized(72, 72),
                Details(Theme.Dark.Muted).Got(out Label names),
                Details(Theme.Dark.Text).Got(out Label values))
            .Named("Carton details").Padded(new Insets(12, 12, 16, 12)).OnCard()
            .With(info = new BoxInfo { iconImage = icon, labelText = names, infoText = values });

    private static Node Details(Color color) =>
        Text("", Theme.CaptionSize, color, FontWeight.SemiBold).Changed<Label>(label => label.LineHeight = DetailsLineHeight);
}
