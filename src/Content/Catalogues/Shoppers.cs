/*
 * Lists eighteen looks for customers, built once when the class is first used and shared by
 * whoever reads them. Each entry gives skin, hair style, hair colour and face traits to the
 * constructor, since everyone has those, and sets clothes and build in the initialiser. Names such
 * as Fair, Lashes and Hex come from the static imports, while shared colours are written with
 * Palette in front. The garments are hoodies, shirts, suits, jackets and jumpers, and none is the
 * apron, overalls or safety vest worn by the staff in Applicants, so customers and staff can be
 * told apart by their clothes.
 */
using static Halvecroft.Marlowick.Content.Complexions;
using static Halvecroft.Marlowick.Content.FaceTraits;
using static Halvecroft.Marlowick.Engine.Color;

namespace Halvecroft.Marlowick.Content;

/// <summary>The people of the neighbourhood.</summary>
public static class Shoppers
{
    /// <summary>
    /// No two entries share both skin and hair style, which keeps the people distinct even in
    /// similar clothes; check that pair before adding one. Height runs from 0.93 to 1.05 and Girth
    /// from 0.88 to 1.26, a guide to the range that the present figures cover. Where an entry picks
    /// a skirt or shorts it also sets LegwearColor, so that the colour suits that garment.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new(Peach, HairStyle.Beanie, Hex(0x5B3A24), Grin | Freckles)
        {
            // What an entry leaves out, here Legwear, LegwearColor and Girth, keeps the default of
            // Look, so a change to those defaults alters this person too. Colours from Palette
            // likewise follow edits made there, whereas a Hex value belongs to this entry alone.
            Garment = Garment.Hoodie, Cloth = Hex(0x7B5CD6), Trim = Palette.Amber, Shoes = Palette.Red, Height = 0.98f,
        },
        new(Fair, HairStyle.Bob, Hex(0x2A2230), Lashes)
        {
            Garment = Garment.StripedShirt, Cloth = Palette.Red, Legwear = Legwear.Skirt, LegwearColor = Palette.Slate,
            Height = 0.96f, Girth = 0.88f,
        },
        new(Deep, HairStyle.Short, Hex(0x1E1716), Glasses | Grin)
        {
            Garment = Garment.Suit, Cloth = Hex(0x66758F), Trim = Palette.Amber, LegwearColor = Hex(0x55627A), Height = 1.05f,
        },
        new(Fair, HairStyle.Bun, Hex(0xD5D3D8), Glasses | Lashes)
        {
            Garment = Garment.Jacket, Cloth = Hex(0xC76B98), Legwear = Legwear.Skirt, LegwearColor = Hex(0x6A5478),
            Height = 0.93f, Girth = 1.14f,
        },
        new(Tan, HairStyle.Quiff, Hex(0x2E211C), Beard | Grin)
        {
            Garment = Garment.Jacket, Cloth = Hex(0x5F7F45), LegwearColor = Hex(0x33363F), Shoes = Hex(0xA9713C), Height = 1.03f,
        },
        new(Brown, HairStyle.Curls, Hex(0x2B1D1A), Lashes | Grin)
        {
            Garment = Garment.Jumper, Cloth = Hex(0xF2B035), LegwearColor = Hex(0x4C78B0), Shoes = Palette.Mist, Height = 0.99f,
        },
        new(Peach, HairStyle.Balding, Hex(0xB9B6B3), Moustache | Glasses)
        {
            Garment = Garment.Jumper, Cloth = Hex(0x9C3F3A), Trim = Hex(0xEFDDB8), LegwearColor = Hex(0x8A7355), Girth = 1.26f,
        },
        new(Fair, HairStyle.Long, Hex(0xE2B55C), Lashes | Freckles)
        {
            Garment = Garment.Jacket, Cloth = Hex(0x3FA7A3), Trim = Hex(0xFFF1D6), Shoes = Hex(0xA9713C), Girth = 0.88f,
        },
        new(Tan, HairStyle.Cap, Hex(0x33231E), Grin)
        {
            Garment = Garment.PrintedShirt, Cloth = Hex(0xF0703C), Legwear = Legwear.Shorts, LegwearColor = Hex(0x3C5A88),
            Shoes = Palette.Green, Height = 0.94f, Girth = 0.94f,
        },
        new(Peach, HairStyle.Ponytail, Hex(0xD9578F), Lashes | Glasses)
        {
            Garment = Garment.PrintedShirt, Cloth = Hex(0x2E3550), Trim = Hex(0x6FE3C1), LegwearColor = Hex(0x7D8798),
            Shoes = Hex(0xD9578F), Height = 0.97f, Girth = 1.05f,
        },
        new(Deep, HairStyle.Bun, Hex(0x1E1716), Lashes | Grin)
        {
            Garment = Garment.Suit, Cloth = Hex(0x8C2F55), Trim = Palette.Mist, LegwearColor = Hex(0x2A2D3A), Girth = 0.92f,
        },
        new(Fair, HairStyle.Curls, Hex(0xC2582B), Freckles | Glasses)
        {
            Garment = Garment.Hoodie, Cloth = Hex(0x3C9D5B), Trim = Palette.Mist, LegwearColor = Hex(0x2F3E5C), Height = 1.02f,
        },
        new(Brown, HairStyle.Balding, Hex(0x8E8A88), Beard)
        {
            Garment = Garment.StripedShirt, Cloth = Hex(0x27508F), LegwearColor = Hex(0xC9B48C), Shoes = Hex(0x6B4226),
            Girth = 1.18f,
        },
        new(Tan, HairStyle.Long, Hex(0x1F1A22), Lashes | Glasses)
        {
            Garment = Garment.Jumper, Cloth = Hex(0xB9A4E8), Legwear = Legwear.Skirt, LegwearColor = Hex(0x24494F),
            Height = 0.95f,
        },
        new(Fair, HairStyle.Quiff, Hex(0xE6C873), Grin)
        {
            Garment = Garment.PrintedShirt, Cloth = Hex(0x4FB6E8), Trim = Palette.Ink, Legwear = Legwear.Shorts,
            LegwearColor = Hex(0xB8503F), Height = 1.01f, Girth = 0.9f,
        },
        new(Deep, HairStyle.Cap, Hex(0x1E1716), Moustache | Grin)
        {
            Garment = Garment.Hoodie, Cloth = Hex(0xE8E2D4), Trim = Palette.Red, LegwearColor = Hex(0x3A3F36), Girth = 1.1f,
        },
        new(Peach, HairStyle.Bob, Hex(0x3F7FD9), Lashes | Grin)
        {
            Garment = Garment.Jacket, Cloth = Hex(0x30303A), Trim = Palette.Amber, LegwearColor = Hex(0x8A3B4A), Height = 0.96f,
        },
        new(Brown, HairStyle.Short, Hex(0x241B1A), Glasses)
        {
            Garment = Garment.Jacket, Cloth = Hex(0xC98A3C), Trim = Hex(0x27405E), Shoes = Palette.Mist, Height = 1.02f,
        },
    ];
}
