using static Halvecroft.Marlowick.Content.Complexions;
using static Halvecroft.Marlowick.Content.FaceTraits;
using static Halvecroft.Marlowick.Engine.Color;

namespace Halvecroft.Marlowick.Content;

/// <summary>The people of the neighbourhood.</summary>
public static class Shoppers
{
    public static IReadOnlyList<Look> All { get; } =
    [
        new(Peach, HairStyle.Beanie, Hex(0x5B3A24), Grin | Freckles)
        {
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
    ];
}
