using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Halvecroft.Marlowick;

/// <summary>Helpers for texts shown to the player.</summary>
public static partial class StringExtensions
{
    /// <summary>Spaces out a run-together name: "FruitRack" becomes "Fruit Rack".</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToTitleCase(this string? text) =>
        string.IsNullOrEmpty(text) ? text : InnerCapital().Replace(text, " $1").Trim();

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex InnerCapital();
}
