namespace Halvecroft.Marlowick.Engine;

/// <summary>One character or sprite of a label, as its tags have styled it. Lengths are those before any shrinking.</summary>
internal struct Glyph
{
    public char Character;
    public Picture? Sprite;
    public float Size;
    public FontWeight Weight;
    public bool IsItalic;
    public bool IsUnderlined;
    public Color? Color;
    public Alignment Alignment;
    public float Advance;

    /// <summary>How far into its cell the glyph starts, when a monospace tag has made the cell wider.</summary>
    public float Indent;

    /// <summary>The left end of its baseline.</summary>
    public Vector2 Position;
}
