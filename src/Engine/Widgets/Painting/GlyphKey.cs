namespace Halvecroft.Marlowick.Engine;

/// <summary>A glyph at a size in pixels, starting <c>Phase</c> of a pixel to the right of a pixel's edge.</summary>
internal readonly record struct GlyphKey(char Character, FontWeight Weight, bool IsItalic, float Size, float Phase);
