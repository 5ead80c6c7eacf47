/*
 * Lays out the window that closes a day and ties its controls to a SummaryScreen. Build nests the
 * nodes inside Modal and collects the parts through out variables, which are set by the time the
 * component's initializer reads them. Figures supplies the table: its captions come from Rows,
 * while the amounts are a single label that starts empty and becomes valuesText.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The day's figures, and the two ways into the next day.</summary>
public static class DaySummaryScreen
{
    /// <summary>
    /// A label's line height is a multiple of its font size, so 44 / 20 = 2.2 makes one line of
    /// text as tall as one row.
    /// </summary>
    private const float FigureSize = 20;
    private const float RowHeight = 44;

    /// <summary>
    /// Order matters: line n of the values text lies on row n, so a change here needs the same
    /// change in whatever fills that text.
    /// </summary>
    private static readonly (string Icon, string Caption, Color Color)[] Rows =
    [
        ("people", "Customers", Palette.Blue),
        ("bank", "Opening balance", Palette.Steel),
        ("up", "Revenue", Palette.Green),
        ("down", "Spending", Palette.Red),
        ("money", "Closing balance", Palette.Amber),
    ];

    public static SummaryScreen Build() =>
        Modal(out var panel, Column(16,
                Row(16,
                    Badge("calendar", Palette.Amber, 56),
                    Column(0, Heading("End of the day"), Caption("The last customer has gone. Here is how you did."))),
                Figures(out var values),
                Row(12, Toggle(out var toggle), Caption("Books checked")),
                Row(12,
                    ButtonOf(out var doubleMoney, Palette.Amber, Row(12,
                            Icon("video", 28, Palette.Ink),
                            Column(0,
                                Text("Double your revenue", Theme.CaptionSize, Palette.Ink),
                                Text("", 18, Palette.Ink, FontWeight.Bold).Got(out Label bonus))))
                        .Named("Double").Sized(Length.Fill, 56),
                    TextButton(out var proceed, "Continue", icon: "play").Sized(Length.Fill, 56))).Wide(464))
            .Named("Day summary")
            .Add(new SummaryScreen
            {
                mainPanel = panel,
                valuesText = values,
                skipToggle = toggle,
                continueButton = proceed,
                doubleMoney = doubleMoney,
                moneyText = bonus,
            });

    /// <summary>The figures are one text, whose lines are spaced to lie on the rows behind it.</summary>
    private static Node Figures(out Label values)
    {
        // Rows 0, 2 and 4 get the dark band, and rows 1 and 3 stay clear.
        var rows = Rows.Select((row, i) => Plate(
                i % 2 == 0 ? Theme.Dark.Well : Color.Clear,
                Theme.ControlRadius,
                Row(12, Badge(row.Icon, row.Color, 32), Strong(row.Caption)).Anchored(Anchors.Left))
            .High(RowHeight).Padded(new Insets(Theme.Gap, 0)));

        return Stack(
            Column(0, rows).Wide(Length.Fill),
            Text("", FigureSize, Theme.Dark.Text, FontWeight.Bold).Aligned(Alignment.End).Got(out values)
                .Changed<Label>(label => label.LineHeight = RowHeight / FigureSize)
                .Anchored(Anchors.Right, x: -16));
    }
}
