/*
 * Dresses the sales floor: a customer room with prints, lettering and one mesh that holds the
 * fixed fittings. West, East, North and South turn a position along a wall into a spot that faces
 * the room, so everything is made as if its wall were the plane z 0. The fittings mesh is built
 * once, when the class is first used, while Build makes new nodes on each call. Keys feeds both of
 * them, which keeps the letters on their caps.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The sales floor and its fittings, all flat or high up, so that furniture can stand anywhere.</summary>
internal static class SalesFloorModel
{
    /// <summary>
    /// How far prints must stand off the west wall to clear the slats, whose fronts are 0.035 from
    /// it.
    /// </summary>
    private const float SlatDepth = 0.04f;

    /// <summary>
    /// Must stay above Fittings, because BuildFittings reads it while the static fields are being
    /// set.
    /// </summary>
    private static readonly Bounds Inside = BuildingPlan.Inside(FloorPlan.SalesFloor);
    private static readonly Mesh Fittings = BuildFittings();

    /// <summary>
    /// The lamps hang in the bays between the beams that BuildFittings lays at x -2.15 and 2.15 and
    /// at z 5.
    /// </summary>
    private static readonly Spot[] Lamps =
        [new(-4.3f, 2.7f), new(0, 2.7f), new(4.3f, 2.7f), new(-4.3f, 7.3f), new(0, 7.3f), new(4.3f, 7.3f)];

    /// <summary>
    /// "WELCOME" is the one print that lies down: it is pitched by -90 degrees and kept at 0.012,
    /// above the mat's top at 0.0055.
    /// </summary>
    public static Node Build() => Rooms.ForCustomers(FloorPlan.SalesFloor, Lamps)
        .With(
            Model("Fittings", Fittings),
            West(3, SlatDepth).Raised(2.15f, Prints.Screen("Shop/screen-rig", 1.5f)),
            West(6.2f, SlatDepth).Raised(2.15f, Prints.Screen("Shop/screen-arcade", 1.5f)),
            West(4.6f, SlatDepth).Raised(2.15f, Prints.Decal(Artwork.Get("Shop/icon"), 0.85f, 256)),
            North(-5.4f).Raised(2.16f, Prints.Poster("Shop/notice-board", 1.7f, Palette.Birch)),
            North(2.9f).Raised(1.52f, Prints.Poster("Shop/mural", 6.2f, Palette.Birch)),
            North(-1).Raised(1.9f, Prints.Poster("Products/moss-knight", 0.75f, Palette.Slate)),
            East(7.95f).Raised(2, Prints.Poster("Products/comet-courier", 0.8f, Palette.Slate)),
            East(9.05f).Raised(2, Prints.Poster("Products/deep-lantern", 0.8f, Palette.Slate)),
            East(2).Raised(2, Prints.Poster("Products/turbo-turnip", 0.8f, Palette.Slate)),
            South(1.65f).Raised(1.85f, Prints.Poster("Products/headset", 0.75f, Palette.Slate)),
            new Spot(0, 0.95f).Raised(0.012f, Prints.Lettering("WELCOME", 0.26f, Palette.Amber)).Turned(-90, 180))
        .With(
            Frieze(West(4.6f), "CHECKOUT"),
            Frieze(North(FloorPlan.Desk.X), "ORDERS"),
            Frieze(North(FloorPlan.StockroomDoorX), "STOCKROOM"),
            Frieze(North(2.9f), "HARDWARE"),
            Frieze(East(8.2f), "GAMES"),
            Frieze(East(2.4f), "ACCESSORIES"),
            Frieze(South(0), "SEE YOU SOON"))
        .With(Keys().Select(key => key.Spot.Raised(key.Height, Prints.Lettering(key.Letter, 0.26f, Color.White))));

    /// <summary>
    /// A positive proud moves the spot off the wall into the room.
    /// </summary>
    private static Spot West(float z, float proud = 0) => new(Inside.Min.X + proud, z, 90);

    private static Spot East(float z) => new(Inside.Max.X, z, 270);

    private static Spot North(float x) => new(x, Inside.Max.Z, 180);

    private static Spot South(float x) => new(x, Inside.Min.Z);

    private static Node Frieze(Spot spot, string text) =>
        spot.Raised(Rooms.FriezeHeight, Prints.Lettering(text, 0.3f, Color.White));

    // Four giant key caps; each spot is the middle of a cap's top.
    private static (Spot Spot, float Height, string Letter)[] Keys() =>
    [
        (West(8.8f, 0.1f), 2.42f, "W"),
        (West(8.36f, 0.1f), 1.98f, "A"), (West(8.8f, 0.1f), 1.98f, "S"), (West(9.24f, 0.1f), 1.98f, "D"),
    ];

    private static Mesh BuildFittings()
    {
        var mesh = new MeshBuilder()
            .At(West(4.6f), SlatWall)
            .At(South(0), DoorMat)
            .At(North(-3.6f), Extinguisher);
        foreach (var (spot, height, letter) in Keys())
        {
            // The spot is the front of the cap, so the box is centred 0.1 behind it. As Keys
            // stands it 0.1 off the wall, the rear half is sunk in. Caps of 0.41 at steps of 0.44
            // leave gaps of 0.03.
            mesh.At(spot, key => key.Paint(letter == "W" ? Palette.Red : Palette.Slate)
                .Box(new Vector3(0, height, -0.1f), new Vector3(0.41f, 0.41f, 0.2f), 0.05f));
        }

        // These beams reach down to 3.44 and the ones across them to 3.48, so their undersides do
        // not flicker where they cross.
        foreach (var z in (float[])[0.7f, 5, 9.3f])
            mesh.Paint(Palette.Birch).Box(Span(Inside.Min.X, 3.44f, z - 0.09f, Inside.Max.X, FloorPlan.CeilingHeight, z + 0.09f));
        // No Paint is needed here, as the birch from the loop above still holds.
        foreach (var x in (float[])[-6.4f, -2.15f, 2.15f, 6.4f])
            mesh.Box(Span(x - 0.07f, 3.48f, Inside.Min.Z, x + 0.07f, FloorPlan.CeilingHeight, Inside.Max.Z));
        return mesh.Build();
    }

    private static void SlatWall(MeshBuilder mesh)
    {
        // Must be odd: Slats / 2 is a whole-number division, and slat 18 lands on the middle only
        // when there are as many on either side.
        const int Slats = 37;
        const float Pitch = 0.16f;

        // The dark backing shows through the gaps of 0.035 between slats and spans 37 * 0.16 =
        // 5.92.
        mesh.Paint(Color.Hex(0x8A6846)).Face(new Vector3(0, 1.525f, 0.006f), new Vector2(Slats * Pitch, 2.81f));
        for (var i = 0; i < Slats; i++)
        {
            // The remainder runs 0, 2, 4, 1, 3 and repeats, so neighbouring slats always differ in
            // tone, by up to 0.072 from the full colour. The shading then brightens each slat from
            // about 0.87 at its foot to 1.02 at its top.
            mesh.Paint(Palette.Birch.Shaded(1 - i * 7 % 5 * 0.018f)).Shaded(
                vertex => 0.86f + vertex.Position.Y * 0.055f,
                slat => slat.Block(new Vector3((i - Slats / 2) * Pitch, 0.12f, 0.02f), new Vector3(0.125f, 2.81f, 0.03f)));
        }
    }

    /// <summary>
    /// The slate sheet lies 0.0015 above the blue block and is smaller, which leaves a blue border
    /// of 0.07.
    /// </summary>
    private static void DoorMat(MeshBuilder mesh) => mesh
        .Paint(Palette.Blue).Block(new Vector3(0, 0, 0.85f), new Vector3(2, 0.004f, 1.2f))
        .Paint(Palette.Slate).Floor(new Vector3(0, 0.0055f, 0.85f), new Vector2(1.86f, 1.06f));

    /// <summary>
    /// The axis is 0.08 from the wall and the body's radius 0.075, so it just clears it. The white
    /// label has a radius of 0.077 to lie outside the red.
    /// </summary>
    private static void Extinguisher(MeshBuilder mesh) => mesh
        .Paint(Palette.Red).Lathe(
            new Vector3(0, 0.85f, 0.08f), [new(0, 0), new(0.075f, 0), new(0.075f, 0.36f), new(0.055f, 0.42f), new(0, 0.45f)], 10)
        .Paint(Color.White).Lathe(new Vector3(0, 0.98f, 0.08f), [new(0.077f, 0), new(0.077f, 0.12f)], 10)
        .Paint(Palette.Ink).Block(new Vector3(0.015f, 1.29f, 0.08f), new Vector3(0.1f, 0.06f, 0.03f))
        .Rod(new Vector3(-0.03f, 1.31f, 0.08f), new Vector3(-0.1f, 1.05f, 0.08f), 0.012f);
}
