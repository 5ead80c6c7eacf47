/*
 * Puts together a RoomShell and its lamps, in one style for customers and another for stock. The
 * lamp meshes are built once and shared by all lamps of a style, with only the nodes made anew for
 * each spot. Heights are measured from the floor, so a lamp needs no more than a spot on it.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The two kinds of room, bare but for their lamps.</summary>
internal static class Rooms
{
    /// <summary>
    /// The middle of the blue band that ForCustomers paints from 2.98 to 3.36.
    /// </summary>
    public const float FriezeHeight = 3.17f;

    private const float LampHeight = 3.28f;
    private const float HexagonRadius = 0.62f;

    private static readonly Color WarmLight = Color.Hex(0xFFEBD0);
    private static readonly Color Tube = Color.Hex(0xFFFDF5);

    private static readonly Mesh HexagonHousing = BuildHexagonHousing();
    /// <summary>
    /// Reads Tube, so it must stay below that field. The ring spans 3.22 to 3.26 and the housing
    /// starts at 3.255, so the tubes hang just out of its underside.
    /// </summary>
    private static readonly Mesh HexagonTubes = Hexagon(new MeshBuilder().Paint(Tube), LampHeight - 0.04f, 0.02f, 0.05f).Build();

    private static readonly Mesh StripHousing = new MeshBuilder()
        .Paint(Palette.Steel).Box(new Vector3(0, FloorPlan.CeilingHeight - 0.04f, 0), new Vector3(1.7f, 0.08f, 0.3f), 0.02f)
        .Build();

    private static readonly Mesh StripTubes = new MeshBuilder().Paint(Tube)
        .Rod(new Vector3(-0.8f, 3.49f, -0.07f), new Vector3(0.8f, 3.49f, -0.07f), 0.03f)
        .Rod(new Vector3(-0.8f, 3.49f, 0.07f), new Vector3(0.8f, 3.49f, 0.07f), 0.03f).Build();

    /// <summary>
    /// RoomShell takes the first band that ends above the middle of a cell. The bands must
    /// therefore go upwards, and the last must end above the ceiling, or First would throw.
    /// </summary>
    public static Node ForCustomers(Bounds room, params Spot[] lamps) =>
        new RoomShell(room, Floor: Color.Hex(0xD9D9D7), Ceiling: Color.Hex(0xB4C0D6),
        [
            (0.12f, Palette.Slate), (2.93f, Palette.Plaster), (2.98f, Palette.Amber), (3.36f, Palette.Blue), (4, Palette.Plaster),
        ])
        .Build()
        .With(lamps.Select(spot => spot.Place(Lamp(HexagonHousing, HexagonTubes))));

    public static Node ForStock(Bounds room, params Spot[] lamps) =>
        new RoomShell(room, Floor: Color.Hex(0xC2C5C8), Ceiling: Color.Hex(0xE2E2E0),
            [(0.12f, Palette.Slate), (1.15f, Color.Hex(0x7E9BBD)), (1.22f, Palette.Amber), (4, Color.Hex(0xE9E6DF))])
        .Build()
        .With(lamps.Select(spot => spot.Place(Lamp(StripHousing, StripTubes))));

    /// <summary>
    /// The light sits well below the housing, at 2.7, in a node of its own.
    /// </summary>
    private static Node Lamp(Mesh housing, Mesh tubes) => Model("Lamp", housing).With(
        Model("Tubes", tubes, Finishes.Luminous),
        new Node("Light").At(0, 2.7f, 0).With(new Light { Color = WarmLight, Intensity = 0.85f, Range = 4.6f }));

    private static Mesh BuildHexagonHousing()
    {
        var mesh = Hexagon(new MeshBuilder().Paint(Palette.Slate), LampHeight, 0.025f, 0.055f);
        // Three wires, 120 degrees apart, run from the middle of the ring up to the ceiling.
        for (var yaw = 0; yaw < 360; yaw += 120)
        {
            mesh.At(new Spot(0, 0, yaw), wire => wire.Rod(
                new Vector3(0, LampHeight, HexagonRadius), new Vector3(0, FloorPlan.CeilingHeight, HexagonRadius), 0.006f,
                    sides: 3));
        }

        return mesh.Build();
    }

    private static MeshBuilder Hexagon(MeshBuilder mesh, float height, float halfHeight, float halfWidth)
    {
        var (inner, outer) = (HexagonRadius - halfWidth, HexagonRadius + halfWidth);
        var (low, high) = (height - halfHeight, height + halfHeight);
        // The outline returns to its first point to close the ring, and the six sides make it a
        // hexagon.
        return mesh.Lathe(
            Vector3.Zero, [new(inner, low), new(outer, low), new(outer, high), new(inner, high), new(inner, low)], 6);
    }
}
