/*
 * Gives shared colours one definition each, written as red, green and blue bytes. Editing a value
 * recolours whatever reads it: Blue, for example, is both the cashiers' apron and the colour
 * handed to the double fridge, so check the users of a name first.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The colours that the screens and the world share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x141B2D);
    public static readonly Color Slate = Color.Hex(0x232D45);
    public static readonly Color Mist = Color.Hex(0xE9EEF6);
    public static readonly Color Blue = Color.Hex(0x2F80ED);
    public static readonly Color Amber = Color.Hex(0xFFB414);
    public static readonly Color Green = Color.Hex(0x2EBD6B);
    public static readonly Color Red = Color.Hex(0xE5484D);

    public static readonly Color Birch = Color.Hex(0xDDBE8F);
    public static readonly Color Plaster = Color.Hex(0xF2ECE1);
    public static readonly Color Brick = Color.Hex(0xB0624A);
    public static readonly Color Steel = Color.Hex(0xAAB3C0);
    public static readonly Color Cardboard = Color.Hex(0xC8975C);
}
