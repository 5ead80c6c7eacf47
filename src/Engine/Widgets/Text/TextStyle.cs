namespace Halvecroft.Marlowick.Engine;

/// <summary>Everything about a label, other than its text, that decides where its glyphs go and how its tags read.</summary>
internal readonly record struct TextStyle(
    float FontSize,
    FontWeight Weight,
    Alignment Alignment,
    bool Wraps,
    float LineHeight,
    float TagUnit,
    bool IsOnLight,
    IReadOnlyDictionary<int, Picture>? Sprites);
