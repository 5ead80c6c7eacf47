/*
 * Builds the cards for money and level, the clock, the dirt gauge and the delivery countdown.
 * Stats, Clock and Dirtiness attach a display component of their own, so the caller has only to
 * place the node. DeliveryTimer attaches none to its card and instead hands out its two labels and
 * its button for the caller to drive.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The figures along the edges of the screen: how the shop is doing, and what time it is.</summary>
public static class StatusDisplay
{
    /// <summary>
    /// TouchControls places its pause button one gap past this width, so widening the card moves
    /// that button too.
    /// </summary>
    public const float StatsWidth = 232;
    /// <summary>
    /// The delivery timer is 232 + 112 = 344 wide. Its right padding of 112 + 20 = 132 keeps the
    /// texts clear of the button, which floats 12 from the edge, and so leaves 8 between them.
    /// </summary>
    private const float SkipWidth = 112;

    public static readonly Color LevelColor = Color.Hex(0x5AA2FF);

    public static Node Stats() =>
        Card(Column(
                Row(12,
                    Badge("money", Palette.Amber, 36),
                    Heading().Wide(Length.Fill).Got(out Label money)),
                Row(12,
                    Badge("star", LevelColor, 36),
                    Column(4, Strong().Got(out Label level), ProgressBar(out var experience, LevelColor)).Wide(Length.Fill))))
            .Named("Stats").Wide(StatsWidth).Padded(new Insets(12, 12, 16, 12))
            .With(new StatsDisplay { moneyDisplay = money, levelDisplay = level, levelFill = experience });

    /// <summary>
    /// DayTimeDisplay goes on the text's node and not on the card, so it sits beside the Label.
    /// </summary>
    public static Node Clock() =>
        Row(Icon("clock", 20, Palette.Amber), Strong().With(new DayTimeDisplay()))
            .Named("Clock").High(44).Padded(new Insets(16, 0)).OnCard();

    /// <summary>
    /// The bar starts green, which is also the first colour of the gradient given to DirtinessUI.
    /// </summary>
    public static Node Dirtiness() =>
        Row(12, Icon("broom"), Column(4, Caption("Dirtiness"), ProgressBar(out var fill, Palette.Green, 6)).Wide(Length.Fill))
            .Named("Dirtiness").Sized(Length.Fill, 48).Padded(new Insets(16, 0)).OnCard()
            .With(new DirtinessUI
            {
                dirtinessFill = fill,
                dirtinessGradient = new Gradient(Palette.Green, Palette.Amber, Palette.Red),
            });

    /// <summary>The hub shows and hides the countdown's parent, so that is the whole card.</summary>
    public static Node DeliveryTimer(out Label countdown, out Label delivery, out Button skip) =>
        Column(0,
                Badge("truck", Palette.Green).Floating(Anchors.Left, x: 12),
                Text("", 15, Theme.Dark.Text, FontWeight.SemiBold).High(36).Got(out countdown)
                    .Changed<Label>(label => label.LineHeight = 1.15f),
                Text("", 13, Theme.Dark.Muted).High(17).Got(out delivery),
                OfferScreen.ShortcutButton(out skip, "Skip", "video", Key.K, Theme.Dark.Control)
                    .Wide(SkipWidth).Floating(Anchors.Right, x: -12))
            .Named("Delivery timer").Wide(StatsWidth + SkipWidth).Padded(new Insets(64, 7, SkipWidth + 20, 7)).OnCard();
}
