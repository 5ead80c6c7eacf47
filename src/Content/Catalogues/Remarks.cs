/*
 * Builds the two dialogues, one for goods not found and one for goods priced too high, that
 * GameResources puts into the configuration.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>What customers think when they go without.</summary>
public static class Remarks
{
    public static Dialogue NotFound { get; } = Lines(
        "I couldn't find what I came for.",
        "Nothing for me today.",
        "These shelves could do with a refill.",
        "I'll try the shop down the road.",
        "Maybe they'll have it in next week.");

    /// <summary>
    /// These strings are not interpolated, so {product} stays in the text as a literal marker; keep
    /// its spelling exact.
    /// </summary>
    public static Dialogue Overpriced { get; } = Lines(
        "That much for {product}? No, thank you.",
        "I've seen {product} far cheaper elsewhere.",
        "Is this {product} made of gold?",
        "I'll wait until {product} is on sale.",
        "That's well over my budget.");

    private static Dialogue Lines(params string[] texts) => new([.. texts.Select(text => new Dialogue.Line(text))]);
}
