/*
 * Lays out the terraces along both pavements and across the two ends of the road, and builds them
 * under one node. StreetEnd makes each end from three houses with an archway in the middle one,
 * and Darkness fills that archway with see-through veils. Both use the same end spots, so archway
 * and veils stay together.
 */
using static Halvecroft.Marlowick.Content.RoofShape;

namespace Halvecroft.Marlowick.Content;

/// <summary>The houses that close the street on every side.</summary>
internal static class Neighbourhood
{
    private static readonly Color Butter = Color.Hex(0xF2D694);
    private static readonly Color Sage = Color.Hex(0xB0CDB2);
    private static readonly Color Rose = Color.Hex(0xEDB3A4);
    private static readonly Color Sky = Color.Hex(0xA9C6E2);
    private static readonly Color Cream = Color.Hex(0xEEE2CC);
    private static readonly Color Clay = Color.Hex(0xC47F60);
    private static readonly Color Sand = Color.Hex(0xD8B88C);
    private static readonly Color Teal = Color.Hex(0x2C8C88);
    private static readonly Color Wine = Color.Hex(0xB4444E);
    private static readonly Color Navy = Color.Hex(0x3C5688);
    private static readonly Color Moss = Color.Hex(0x4E8A52);

    /// <summary>
    /// The ends face each other along the road. They and the colours must come before Terraces,
    /// which reads them as it is initialised.
    /// </summary>
    private static readonly Spot WestEnd = new(FloorPlan.Road.Min.X, FloorPlan.Road.Center.Z, 90);
    private static readonly Spot EastEnd = new(FloorPlan.Road.Max.X, FloorPlan.Road.Center.Z, 270);

    /// <summary>
    /// The spots fit terraces centred on them: 20 wide at x = -10 and at 10, they meet at 0, and
    /// 12.9 wide at -13.55 reaches from -20 to -7.1. If a house's width changes, its spot must move
    /// too.
    /// </summary>
    private static readonly Terrace[] Terraces =
    [
        new(new Spot(-10, FloorPlan.FarPavement.Min.Z),
            new House(6.5f, 3, Clay, Navy, Flat) { IsBrick = true },
            new House(6.5f, 2, Sage, Wine, Pitched) { Trade = "BOOKS" },
            new House(7, 2, Butter, Teal, Gabled) { Trade = "CAFÉ LUMO" }),
        new(new Spot(10, FloorPlan.FarPavement.Min.Z),
            new House(6, 3, Sky, Navy, Gabled),
            new House(7, 2, Rose, Moss, Pitched) { Trade = "FLOWERS" },
            new House(7, 3, Sand, Wine, Flat) { IsBrick = true }),
        new(new Spot(-13.55f, 0, 180),
            new House(6.4f, 2, Cream, Wine, Pitched) { Trade = "BAKERY" },
            new House(6.5f, 3, Sky, Teal, Gabled)),
        new(new Spot(16.05f, 0, 180), new House(7.9f, 2, Sage, Navy, Pitched)),
        StreetEnd(WestEnd, Rose, Butter),
        StreetEnd(EastEnd, Butter, Cream),
    ];

    public static Node Build() => new Node("Houses")
        .With(Terraces.Select(terrace => terrace.Build()))
        .With(WestEnd.Place(Darkness()), EastEnd.Place(Darkness()));

    // Veil behind veil, so that a car fades into an archway.
    private static Node Darkness()
    {
        const int Veils = 6;

        var mesh = new MeshBuilder().Paint(Color.Hex(0x0E1018).WithAlpha(0.3f));
        var size = new Vector2(FloorPlan.Road.Size.Z, Terrace.ArchHeight);
        // Goes from the farthest veil, 0.1 short of the arch's depth, to the nearest, so the
        // sheets are listed back to front as seen from the street. Each lets 70% through, so all
        // six leave about 0.7^6 = 12%.
        for (var veil = Veils; veil > 0; veil--)
            mesh.Face(new Vector3(0, size.Y / 2, -1 - (Terrace.ArchDepth - 1.1f) * veil / Veils), size);
        return SceneryParts.Model("Darkness", mesh.Build(), Finishes.Sheer);
    }

    /// <summary>
    /// The outer houses are equally wide, which keeps the archway centred on the road.
    /// </summary>
    private static Terrace StreetEnd(Spot spot, Color left, Color right) => new(spot,
        new House(3.6f, 2, left, Teal, Gabled),
        new House(7.8f, 3, Sand, Navy, Pitched) { IsBrick = true, Archway = FloorPlan.Road.Size.Z },
        new House(3.6f, 2, right, Wine, Gabled));
}
