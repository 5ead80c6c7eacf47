/*
 * Lists the five people for hire, each with a wage, a card text and a Look. InApron and InVest
 * build the looks of the cashiers and the warehouse staff, so that a uniform is defined once and
 * only the person varies; Osk, alone in overalls, is written out in full.
 */
using static Halvecroft.Marlowick.Content.Complexions;
using static Halvecroft.Marlowick.Content.FaceTraits;
using static Halvecroft.Marlowick.Engine.Color;

namespace Halvecroft.Marlowick.Content;

/// <summary>The staff to be had. A save names a member by kind and by place among that kind, so the order must stay.</summary>
public static class Applicants
{
    /// <summary>
    /// Place counts only within a kind: swapping Ilka and Teo would exchange them in existing
    /// saves, so a new cashier belongs below Teo.
    /// </summary>
    public static IReadOnlyList<Applicant> All { get; } =
    [
        new("Ilka", EmployeeType.Cashier, 400, 40,
            "Ilka runs the first counter. She scans, takes payment and never miscounts change.",
            InApron(Fair, HairStyle.Bun, Hex(0xA8452A), Grin | Lashes | Freckles)),
        new("Teo", EmployeeType.Cashier, 600, 45,
            "Teo runs the second counter, and keeps the line moving on the busiest day.",
            InApron(Brown, HairStyle.Curls, Hex(0x241B1A), Glasses)),
        new("Osk", EmployeeType.Janitor, 300, 30,
            "Osk sweeps, mops and takes empty boxes to the trash can, indoors and out.",
            new(Peach, HairStyle.Cap, Hex(0x8E8E94), Moustache)
            {
                Garment = Garment.Overalls, Cloth = Hex(0x1F9A66), Trim = Hex(0xCFE3D8), LegwearColor = Hex(0x1F9A66),
                Girth = 1.15f,
            }),
        new("Runa", EmployeeType.Sorter, 450, 35,
            "Needs the warehouse. Runa carries deliveries in and stores them on its racks.",
            InVest(Tan, HairStyle.Ponytail, Hex(0x33231E), Lashes, Hex(0xFF8A1F))),
        new("Bram", EmployeeType.Stocker, 500, 40,
            "Needs the warehouse. Bram keeps every labelled shelf full from its racks.",
            InVest(Fair, HairStyle.Beanie, Hex(0x9A6230), Beard | Grin, Hex(0xD7E334))),
    ];

    /// <summary>
    /// Fixes the cloth and legwear; whatever is not set here, such as the shoes, keeps the default
    /// of Look.
    /// </summary>
    private static Look InApron(Color skin, HairStyle style, Color hair, FaceTraits face) =>
        new(skin, style, hair, face) { Garment = Garment.Apron, Cloth = Palette.Blue, LegwearColor = Palette.Slate };

    /// <summary>
    /// The vest colour is a parameter, as it differs between sorter and stocker.
    /// </summary>
    private static Look InVest(Color skin, HairStyle style, Color hair, FaceTraits face, Color vest) =>
        new(skin, style, hair, face) { Garment = Garment.SafetyVest, Cloth = vest, Trim = Hex(0x323F5F), Shoes = Hex(0xA9713C) };
}
