/*
 * Walks the text once and appends glyphs, each a copy of the pen with its own character and
 * lengths. Tags change the pen for what follows. Colour, size and alignment nest through stacks,
 * whereas weight, italics, underline and cell width do not. This state lives in fields, so Read
 * resets it first, but clearing the glyph list is left to the caller.
 */
using System.Globalization;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Turns rich text into styled glyphs. What is not a known, well-formed tag stays as text.</summary>
internal sealed class MarkupReader
{
    private const char SpriteCharacter = '\uFFFC';

    private readonly Stack<Color?> colors = new();
    private readonly Stack<float> sizes = new();
    private readonly Stack<Alignment> alignments = new();
    private TextStyle style;
    private Glyph pen;
    /// <summary>
    /// Null while letters keep their own widths.
    /// </summary>
    private float? cellWidth;

    public void Read(ReadOnlySpan<char> text, in TextStyle textStyle, List<Glyph> glyphs)
    {
        style = textStyle;
        pen = new Glyph { Size = style.FontSize, Weight = style.Weight, Alignment = style.Alignment };
        cellWidth = null;
        colors.Clear();
        sizes.Clear();
        alignments.Clear();

        for (var i = 0; i < text.Length; i++)
        {
            // In "<b>x" tagEnd is 2 and the tag is "b"; the loop's own step then moves from '>' to
            // 'x'. When a tag is refused only its '<' becomes a letter, so "<x<b>" shows "<x" and
            // still turns bold.
            var tagEnd = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagEnd > 0 && Apply(text.Slice(i + 1, tagEnd - 1), glyphs))
                i += tagEnd;
            else if (!Typefaces.IsInvisible(text[i]))
                glyphs.Add(Letter(text[i]));
        }
    }

    private static bool Open<T>(Stack<T> outer, ref T current, T value)
    {
        outer.Push(current);
        return Set(ref current, value);
    }

    /// <summary>
    /// A closing tag with nothing open is swallowed and changes nothing.
    /// </summary>
    private static bool Close<T>(Stack<T> outer, ref T current) => !outer.TryPop(out var value) || Set(ref current, value);

    /// <summary>
    /// Returns true so that an assignment can serve as a switch arm that accepts its tag.
    /// </summary>
    private static bool Set<T>(ref T current, T value)
    {
        current = value;
        return true;
    }

    private static Alignment? ReadAlignment(ReadOnlySpan<char> name) => name switch
    {
        "left" => Alignment.Start,
        "center" => Alignment.Center,
        "right" => Alignment.End,
        _ => null,
    };

    private Glyph Letter(char character)
    {
        var width = character == '\n' ? 0 : Typefaces.AdvanceOf(character, pen.Weight) * pen.Size;
        // A cell of 20 around a letter 12 wide gives an indent of 4, and a cell of 8 gives -2.
        var advance = character == '\n' ? 0 : cellWidth ?? width;
        return pen with { Character = character, Advance = advance, Indent = (advance - width) / 2 };
    }

    private bool Apply(ReadOnlySpan<char> tag, List<Glyph> glyphs)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..];
        // The key keeps its equals sign, so "size=2em" matches "size=" while a bare "size" stays
        // text.
        return (equals < 0 ? tag : tag[..(equals + 1)]) switch
        {
            "color=" => ReadColor(value) is { } color && Open(colors, ref pen.Color, color),
            "/color" => Close(colors, ref pen.Color),
            "size=" => ReadLength(value) is { } size && Open(sizes, ref pen.Size, size),
            "/size" => Close(sizes, ref pen.Size),
            "align=" => ReadAlignment(value) is { } alignment && Open(alignments, ref pen.Alignment, alignment),
            "/align" => Close(alignments, ref pen.Alignment),
            "mspace=" => ReadLength(value) is { } width && Set(ref cellWidth, width),
            "/mspace" => Set(ref cellWidth, null),
            "b" => Set(ref pen.Weight, FontWeight.Bold),
            "/b" => Set(ref pen.Weight, style.Weight),
            "i" or "/i" => Set(ref pen.IsItalic, tag is "i"),
            "u" or "/u" => Set(ref pen.IsUnderlined, tag is "u"),
            "sprite=" => AddSprite(value, glyphs),
            _ => false,
        };
    }

    private bool AddSprite(ReadOnlySpan<char> number, List<Glyph> glyphs)
    {
        if (!int.TryParse(number, out var index) || style.Sprites?.GetValueOrDefault(index) is not { } sprite)
            return false;

        // A sprite ignores the mspace cell: at size 20 and aspect ratio 1.5 it advances 30.
        glyphs.Add(pen with { Character = SpriteCharacter, Sprite = sprite, Advance = pen.Size * sprite.AspectRatio });
        return true;
    }

    // A named colour, like pure red, is a meaning rather than a value: it takes the shade that reads well on the label's ground.
    private Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "green" => Color.Hex(style.IsOnLight ? 0x12803Fu : 0x52E08Fu),
        "red" or "#FF0000FF" => Color.Hex(style.IsOnLight ? 0xC9262Cu : 0xFF7075u),
        "yellow" => Color.Hex(style.IsOnLight ? 0x9A6700u : 0xFFD84Du),
        "white" => style.IsOnLight ? Color.Black : Color.White,
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    /// <summary>
    /// "1.5em" at a pen size of 20 gives 30, and "1.5" at a TagUnit of 2 gives 3. An em follows the
    /// size in force, so nested sizes multiply. A signed number such as "-2" does not parse, which
    /// leaves its tag as text.
    /// </summary>
    private float? ReadLength(ReadOnlySpan<char> value)
    {
        var isInEms = value.EndsWith("em");
        var number = isInEms ? value[..^2] : value;
        return float.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var length)
            ? length * (isInEms ? pen.Size : style.TagUnit)
            : null;
    }
}
