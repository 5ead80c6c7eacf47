/*
 * Lays out four numbered tips on running a shop as a row of columns, each with an icon and title
 * over wrapped advice.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>How a shop is run, for whoever is about to start one.</summary>
public static class FirstSteps
{
    private static readonly (string Icon, string Title, string Advice)[] Steps =
    [
        ("monitor", "1. Order", "Use the computer on the desk, at the back of the shop."),
        ("shelves", "2. Stock", "Fetch the cartons from the street, and fill the shelves."),
        ("tag", "3. Price", "Goods sell at cost until you set a price at their shelf."),
        ("people", "4. Open", "Turn the sign by the door, and serve at a counter."),
    ];

    /// <summary>
    /// Four columns of 212 and three gaps of 16 come to 896, as wide as three slot cards of 288
    /// with their two gaps.
    /// </summary>
    public static Node Build() => Row(16, Steps.Select(step => Column(6,
        Row(Icon(step.Icon, 20, Palette.Amber), Strong(step.Title)),
        Caption(step.Advice).Wrapping()).Wide(212)));
}
